using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>Fetch each key from its roof and hand it to the padlock of its colour on the main gate.</summary>
internal sealed class TheGreatEscapeScript : QuestScript
{
    /// <summary>The padlocks face into the zoo; the bird hovers this far in front of one.</summary>
    private const float LockFront = 1.3f;

    private const int Rounds = 6;

    private const string Farewell = "farewell";

    /// <summary>Where the bird waits inside the gate, near enough for her to set off.</summary>
    private const float SeeingOff = 6;

    /// <summary>Her walk out to the road, and more.</summary>
    private const float LeavingSeconds = 25;

    public TheGreatEscapeScript()
        : base(16)
    {
        On("unlock", pilot =>
        {
            var step = Step;
            for (var round = 0; round < Rounds && !Passed(step)(); round++)
            {
                if (World.Current.FindAll<PadlockKeyhole>().Find(hole => !hole.IsUnlocked) is not { } keyhole)
                {
                    break;
                }

                if (!Fetch(pilot, keyhole.keyTag))
                {
                    continue;
                }

                pilot.GoOut();
                var front = () => keyhole.Transform.Position + (keyhole.Transform.Forward * LockFront);
                pilot.Pass(front);
                pilot.Work("the padlock", () => Hole(keyhole), Key.E, () => keyhole.IsUnlocked, reach: 1.5f, onFoot: false);
            }

            return Pilot.WaitUntil(Passed(step), 3);
        });
        On(Farewell, pilot =>
        {
            pilot.GoOut();
            pilot.GoTo(() => ZooMap.Gate.Centre.Position + (Vec.Forward * SeeingOff), within: 1.5f);
            Pilot.Land();
            return Pilot.WaitUntil(HasLeft, LeavingSeconds) || Describe();
        });
    }

    /// <summary>Once the reward is in hand, the bird goes to the gate to watch Duchess walk out.</summary>
    public override string? Stage(bool rewardTaken) => base.Stage(rewardTaken) ?? (HasLeft() ? null : $"{Quest.questId}_{Farewell}");

    /// <summary>Out on the road beyond the gate, and done walking.</summary>
    private static bool HasLeft() => Leaving() is { } walk && Vector3.Distance(walk.movableObject.Position, walk.target.Position) < 0.3f;

    private static MoveObjectOnAnimationEvent? Leaving() => World.Current.FindAll<MoveObjectOnAnimationEvent>().Find(walk => walk.movableObject.Object.Name == "Duchess leaving");

    private static bool Describe()
    {
        Pilot.Note($"Duchess is at {Leaving()?.movableObject.Position.ToString() ?? "no gate"}, shown {Leaving()?.Object.IsActive}");
        return false;
    }

    /// <summary>The key of that colour in the beak, from wherever one lies.</summary>
    private static bool Fetch(Pilot pilot, string keyTag)
    {
        if (Pilot.Hands.CurrentItem?.Tagger?.Has(keyTag) == true)
        {
            return true;
        }

        pilot.GoOut();
        var key = World.Current.FindAll<ItemBase>()
            .Where(item => item.Tagger?.Has(keyTag) == true && item.CanPickup() && !item.HasOwner())
            .MinBy(item => Vector3.Distance(item.Position, Pilot.Here));
        return key is not null && pilot.Work("the key", () => key.Position, Key.E, () => Pilot.Hands.CurrentItem == key);
    }

    /// <summary>The middle of the keyhole's volume, which stands out in front of the padlock.</summary>
    private static Vector3 Hole(PadlockKeyhole keyhole) => keyhole.Object.Get<Collider>()?.Bounds.Center ?? keyhole.Transform.Position;
}
