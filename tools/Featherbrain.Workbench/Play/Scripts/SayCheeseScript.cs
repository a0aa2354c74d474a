using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Npc;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Take a mask from the souvenir stall and put it on a visitor's face, then take the stall's camera and photograph them.</summary>
internal sealed class SayCheeseScript : QuestScript
{
    /// <summary>How far before a face the bird stands: near enough to reach it, far enough to look up at it.</summary>
    private const float FaceToFace = 1.2f;

    /// <summary>Far enough back for the face to be well inside the picture.</summary>
    private const float PhotoDistance = 2.2f;

    private const float VisitorSeconds = 40;

    private const float StockSeconds = 8;

    private const int Tries = 8;

    private readonly HashSet<VisitorController> refused = [];

    private VisitorController? masked;

    public SayCheeseScript()
        : base(8)
    {
        On("mask", pilot =>
        {
            var step = Step;
            for (var attempt = 0; attempt < Tries && !Passed(step)(); attempt++)
            {
                Mask(pilot, Passed(step));
            }

            return Passed(step)();
        });
        On("photo", pilot =>
        {
            var step = Step;
            for (var attempt = 0; attempt < Tries && !Passed(step)(); attempt++)
            {
                // The visitor may have gone home with the mask, or the game restarted: mask somebody again.
                if (masked?.faceSlot?.EquippedItem is not { ItemID: ItemID.Mask } && !Mask(pilot, () => masked?.faceSlot?.EquippedItem is { ItemID: ItemID.Mask }))
                {
                    continue;
                }

                if (Hold<PolaroidCamera>(pilot) && masked is { } sitter)
                {
                    Photograph(pilot, sitter, Passed(step));
                }
            }

            return Passed(step)();
        });
    }

    /// <summary>Puts a mask from the stall on the face of a visitor who wears nothing there.</summary>
    private bool Mask(Pilot pilot, Func<bool> done)
    {
        if (!Hold<ItemBase>(pilot, ItemID.Mask))
        {
            return false;
        }

        if (!Pilot.WaitUntil(() => Bare(refused) is not null, VisitorSeconds) || Bare(refused) is not { } visitor)
        {
            Pilot.Note("no visitor with a bare face");
            return false;
        }

        var face = () => visitor.faceSlot!.Transform.Position;
        if (!Before(pilot, visitor, FaceToFace))
        {
            return false;
        }

        masked = visitor;
        if (pilot.AimAt(face, seconds: 2))
        {
            Pilot.Press(Key.E);
            Pilot.WaitUntil(done, 1);
        }

        // One who turned away or walked on is left be, and another tried.
        if (!done())
        {
            Pilot.Note($"the mask did not go on; the crosshair is on {Pilot.Sighted()}");
            refused.Add(visitor);
        }

        return done();
    }

    /// <summary>Stands before the visitor's face, looking at it, so that it is ahead of the bird, and takes the picture.</summary>
    private static void Photograph(Pilot pilot, VisitorController sitter, Func<bool> done)
    {
        if (!Before(pilot, sitter, PhotoDistance) || !pilot.AimAt(() => sitter.faceSlot!.Transform.Position, seconds: 2))
        {
            return;
        }

        var camera = (PolaroidCamera)Pilot.Hands.CurrentItem!;
        if (camera.HasCapture)
        {
            // The last print is still in the slot: the first press hands it out.
            Pilot.Press(Key.F);
            Pilot.Wait(1.2f);
        }

        Pilot.Press(Key.F);
        if (Pilot.WaitUntil(done, 2))
        {
            // Past the flash, so that the print shows.
            Pilot.Wait(1.5f);
        }
    }

    /// <summary>
    /// Walks round to the front of a visitor, that far from them, and faces them; to their side when they look in through
    /// bars, where the front of them is on the other side.
    /// </summary>
    private static bool Before(Pilot pilot, VisitorController visitor, float distance)
    {
        Vector3 Spot()
        {
            var at = visitor.Transform.Position.WithY(0);
            var front = at + (visitor.Transform.Forward.Flat().Normalized() * distance);
            return IsBehindBars(front) ? at + (visitor.Transform.Right.Flat().Normalized() * distance) : front;
        }

        return pilot.GoTo(Spot, 0.5f, seconds: 20) && (Pilot.Land() || pilot.GoTo(Spot, 0.5f, seconds: 5));
    }

    private static bool IsBehindBars(Vector3 spot) => ZooMap.Aviary.Inside.Contains(spot.WithY(1)) || ZooMap.Yard.Inside.Contains(spot.WithY(1));

    /// <summary>The nearest standing visitor outside the aviary whose face is free for a mask, best one who stands still.</summary>
    private static VisitorController? Bare(HashSet<VisitorController> except) => World.Current.FindAll<VisitorController>()
        .Where(visitor => visitor.CanBeHit() && visitor.faceSlot is { IsOccupied: false } && !ZooMap.Aviary.Inside.Contains(visitor.Transform.Position.WithY(1)))
        .Where(visitor => !except.Contains(visitor))
        .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here) + (visitor.GetCurrentState() is VisitorWalkState ? 20 : 0));

    /// <summary>Something of that kind in the claw, picked up wherever the nearest one lies free.</summary>
    private static bool Hold<T>(Pilot pilot, ItemID? kind = null)
        where T : ItemBase
    {
        bool IsWanted(ItemBase? item) => item is T && (kind is null || item.ItemID == kind);
        if (IsWanted(Pilot.Hands.CurrentItem))
        {
            return true;
        }

        Pilot.EmptyBeak();
        pilot.GoOut();
        ItemBase? Lying() => World.Current.FindAll<ItemBase>()
            .Where(item => IsWanted(item) && item.CanPickup() && !item.HasOwner())
            .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));

        // Just after the game starts, the stall's stock is still on its way.
        if (!Pilot.WaitUntil(() => Lying() is not null, StockSeconds) || Lying() is not { } lying)
        {
            Pilot.Note($"nothing of the kind {kind?.ToString() ?? typeof(T).Name} lies about");
            return false;
        }

        // One may have been kicked in between the aviary's bars, which the bird goes round by the hatch.
        pilot.GoWhere(lying.Position);
        return pilot.Work($"the {lying.Object.Name}", () => lying.rb.WorldCentreOfMass, Key.E, () => Pilot.Hands.CurrentItem == lying);
    }
}
