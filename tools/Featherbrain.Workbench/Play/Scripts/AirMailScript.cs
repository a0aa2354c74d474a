using Featherbrain.Content.Player;
using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;
using Featherbrain.Game.Quests;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Throw a dropping from the pile at a visitor, then fly over visitors and let go on their heads.</summary>
internal sealed class AirMailScript : QuestScript
{
    /// <summary>Close enough that a throw flies straight at the chest.</summary>
    private const float ThrowingRange = 2.2f;

    /// <summary>Over a head, high enough to be clear of hats and raised arms.</summary>
    private const float BombingHeight = 2.6f;

    /// <summary>About how long a dropping takes to fall that far.</summary>
    private const float FallSeconds = 0.75f;

    /// <summary>Long enough for the first visitors to come in after the game starts.</summary>
    private const float ArrivalSeconds = 40;

    /// <summary>How far from its middle a poop still lies on the pile.</summary>
    private const float PileSize = 1.5f;

    /// <summary>Where the bird stands to pick from the pile.</summary>
    private const float PileFront = 1.6f;

    private const int Throws = 8;
    private const int Bombs = 8;

    public AirMailScript()
        : base(4)
    {
        On("throw", pilot =>
        {
            var step = Step;

            // One who was missed may stand where every throw meets something in the way: another is tried, and once all
            // have been, each again.
            var missed = new HashSet<VisitorController>();
            for (var attempt = 0; attempt < Throws && !Passed(step)(); attempt++)
            {
                if (!Fetch(pilot))
                {
                    return false;
                }

                pilot.GoOut();
                if (Visitors.Target(missed) is null)
                {
                    missed.Clear();
                }

                if (!Pilot.WaitUntil(() => Visitors.Target(missed) is not null, ArrivalSeconds) || Visitors.Target(missed) is not { } visitor)
                {
                    Pilot.Note("no visitor to throw at");
                    return false;
                }

                // Walking up to the feet, as the chest is high enough to make the bird take wing.
                var feet = () => visitor.Transform.Position;
                var chest = () => visitor.ragdoll["Chest"].Transform.Position;
                if (!pilot.GoTo(feet, ThrowingRange) || (!Pilot.Land() && !pilot.GoTo(feet, ThrowingRange)))
                {
                    continue;
                }

                // The throw leaves the beak, well below the camera, and so flies above the crosshair: it is aimed at the
                // waist to strike the chest. Failing that, at the chest itself, above what a visitor may carry at the hip.
                var waist = () => Vector3.Lerp(chest(), visitor.ragdoll.Pelvis.Transform.Position, 0.6f);
                if (!(pilot.AimAt(waist) && Visitors.IsInSight()) && !(pilot.AimAt(chest) && Visitors.IsInSight()))
                {
                    // Coming at them again from the same spot would meet the same thing in the way.
                    Pilot.BackOff(attempt);
                    continue;
                }

                Pilot.Press(Key.Q);
                if (!Pilot.WaitUntil(Passed(step), 2))
                {
                    Pilot.Note($"the throw missed {visitor.Object.Name}; the bird holds {Pilot.Hands.CurrentItem?.Object.Name ?? "nothing"}");
                    missed.Add(visitor);
                }
            }

            return Passed(step)();
        });
        On("bomb", pilot =>
        {
            var step = Step;
            pilot.GoOut();
            for (var bomb = 0; bomb < Bombs && !Passed(step)(); bomb++)
            {
                if (!Pilot.WaitUntil(() => Visitors.Target() is not null, ArrivalSeconds) || Visitors.Target() is not { } visitor)
                {
                    Pilot.Note("no visitor to bomb");
                    return false;
                }

                // Over where a walking visitor's head will be once the dropping has fallen to it.
                var head = Visitors.Ahead(() => visitor.ragdoll["Head"].Transform.Position, FallSeconds);
                var overHead = () => head() + (Vec.Up * BombingHeight);
                if (pilot.GoTo(overHead, 0.4f, seconds: 20, hover: true) && Pilot.Bird.IsFlying())
                {
                    var count = QuestManager.Ins.currentQuest?.currentProgress;
                    Pilot.Press(Key.C);
                    if (!Pilot.WaitUntil(() => Passed(step)() || QuestManager.Ins.currentQuest?.currentProgress != count, 1.5f))
                    {
                        Pilot.Note($"the dropping missed {visitor.Object.Name} ({visitor.GetCurrentState()?.GetType().Name}); the bird at {Pilot.Here:0.0}, the head at {visitor.ragdoll["Head"].Transform.Position:0.0}");
                    }
                }
                else if (!Pilot.Bird.IsFlying())
                {
                    Pilot.Note($"the bird is not in the air over {visitor.Object.Name}, but {Pilot.Bird.CurrentStateName}");
                }
            }

            return Passed(step)();
        });
    }

    /// <summary>A dropping in the beak, from the pile in the aviary.</summary>
    private static bool Fetch(Pilot pilot)
    {
        if (Pilot.Hands.CurrentItem is { ItemID: ItemID.Poop })
        {
            return true;
        }

        Pilot.EmptyBeak();
        pilot.GoIntoAviary();
        if (!Pilot.WaitUntil(() => Lying() is not null, 5))
        {
            Pilot.Note("the poop pile is empty");
            return false;
        }

        // The pile lies in a corner of the bars, which would crowd the camera: it is come at from the open floor.
        pilot.Pass(() => ZooMap.Aviary.PoopPile.Position + (ZooMap.Aviary.PoopPile.Forward * PileFront));
        return pilot.Work("the poop pile", () => Middle(Lying()) ?? Pilot.Here, Key.E, () => Pilot.Hands.CurrentItem is { ItemID: ItemID.Poop });
    }

    /// <summary>The middle of a poop's pick volume; its own place is at its foot, which the aim finds the floor in front of.</summary>
    private static Vector3? Middle(ItemBase? poop) => poop?.Object.GetInChildren<Collider>()?.Bounds.Center ?? poop?.Position;

    private static ItemBase? Lying() => World.Current.FindAll<ItemBase>()
        .Where(item => item.ItemID == ItemID.Poop && item.CanPickup() && !item.HasOwner() && Vector3.Distance(item.Position, ZooMap.Aviary.PoopPile.Position) < PileSize)
        .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));
}
