using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Npc;
using Featherbrain.Game.Player;

namespace Featherbrain.Workbench.Play.Scripts;

/// <summary>What the two quests about the law ask: getting out to the plaza, felling people with the attack button, and hiding with Duchess.</summary>
internal static class Brawling
{
    /// <summary>The kick reaches 2 m ahead; from this near a walking target is still there when it lands.</summary>
    private const float StrikingDistance = 1.1f;

    private const int Swings = 8;

    /// <summary>Longer than anyone stays knocked out and takes to stand up again.</summary>
    private const float DownSeconds = 20;

    /// <summary>
    /// Out by the keeper's hatch, from Duchess's yard too and from up among the perches, and a step clear of it, if the bird
    /// is inside.
    /// </summary>
    public static void LeaveTheAviary(Pilot pilot)
    {
        if (Pilot.IsInAviary || Pilot.IsInYard)
        {
            pilot.GoOut();
            pilot.Pass(() => ZooMap.Aviary.HatchOutside.Position + Vec.Back * 1.5f, within: 0.8f);
        }
    }

    /// <summary>Back into the aviary: by the hatch from the plaza, by the sliding door from Duchess's yard.</summary>
    public static void EnterTheAviary(Pilot pilot)
    {
        var door = ZooMap.Aviary.SlidingDoor.Position;
        if (ZooMap.Yard.Inside.Contains(Pilot.Here))
        {
            pilot.Pass(() => door + Vec.Right * 1.2f, within: 0.6f);
            pilot.Pass(() => door + Vec.Left * 1.5f, within: 0.8f);
        }
        else if (!ZooMap.Aviary.Inside.Contains(Pilot.Here))
        {
            pilot.Pass(() => ZooMap.Aviary.HatchOutside.Position, within: 0.6f);
            pilot.Pass(() => ZooMap.Aviary.HatchInside.Position + Vec.Forward * 1.5f, within: 0.8f);
        }
    }

    /// <summary>Into Duchess's yard, through the aviary and its sliding door.</summary>
    public static bool GoToDuchess(Pilot pilot)
    {
        // A bird knocked out on the way wakes in the aviary, and sets out again from there.
        for (var attempt = 0; attempt < Swings && !ZooMap.Yard.Inside.Contains(Pilot.Here); attempt++)
        {
            EnterTheAviary(pilot);
            pilot.Pass(() => ZooMap.Aviary.SlidingDoor.Position + Vec.Left * 1.2f, within: 0.6f);
            pilot.Pass(() => ZooMap.Aviary.SlidingDoor.Position + Vec.Right * 1.5f, within: 0.8f);
        }

        return ZooMap.Yard.Inside.Contains(Pilot.Here) && pilot.GoTo(() => ZooMap.Yard.Pavilion.Position, within: 1.5f);
    }

    /// <summary>The nearest visitor on his feet outside the aviary.</summary>
    public static VisitorController? StandingVisitor(VisitorController? except = null) => StandingVisitor(visitor => visitor != except);

    /// <summary>The nearest visitor on his feet out in the zoo whom <paramref name="fits"/> accepts.</summary>
    public static VisitorController? StandingVisitor(Func<VisitorController, bool> fits) => World.Current.FindAll<VisitorController>()
        .Where(visitor => visitor.CanBeHit() && Visitors.IsOutInTheZoo(visitor) && fits(visitor))
        .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Pilot.Here));

    /// <summary>A bird clinging to a wall lets go when it looks away from the wall and walks on.</summary>
    private static void LetGoOfTheWall(Pilot pilot)
    {
        if (Pilot.Bird.CurrentState is not ClimbState)
        {
            return;
        }

        var away = -Pilot.Bird.Transform.Forward.Flat().Normalized();
        pilot.AimAt(() => Pilot.Eye.Position + (away * 5), seconds: 1);
        Pilot.Hold(Key.W, true);
        Pilot.Wait(0.5f);
        Pilot.LetGo();
    }

    /// <summary>Walks up to someone and kicks until <paramref name="done"/> holds or the someone can't be hit any more.</summary>
    /// <remarks>A visitor who has gone home through the lodge is still on his feet, back in the pool: he is not chased.</remarks>
    public static bool Strike(Pilot pilot, IHittable target, Transform body, Func<bool> done)
    {
        // A kick with something in the claw is reported under that thing's name, which no step about bare kicks accepts.
        Pilot.EmptyBeak();
        for (var swing = 0; swing < Swings && !done() && body.Object.IsActive; swing++)
        {
            // One knocked down by someone else counts for nothing, and can't be hit until he is back on his feet: wait for him.
            if (!target.CanBeHit())
            {
                Pilot.Note($"{body.Object.Name} is down; waiting for him to stand");
                if (!Pilot.WaitUntil(() => target.CanBeHit() || done(), DownSeconds))
                {
                    break;
                }
            }

            if (!pilot.GoTo(() => body.Position, StrikingDistance, seconds: 20))
            {
                // Caught on a wall or a corner on the way: get down and away from it first.
                LetGoOfTheWall(pilot);
                Pilot.Land();
                Pilot.BackOff(swing);
                continue;
            }

            // Face him squarely: the kick goes where the bird looks.
            pilot.AimAt(() => body.Position + Vec.Up * 0.5f, seconds: 0.5f);
            Pilot.Press(Key.MouseLeft);
            Pilot.WaitUntil(done, 0.4f);
        }

        return done();
    }
}
