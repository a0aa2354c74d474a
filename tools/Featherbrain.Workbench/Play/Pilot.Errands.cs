using Featherbrain.Content.Player;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Contracts;
using Featherbrain.Game.Items;

namespace Featherbrain.Workbench.Play;

// What the quests ask of a player, written with the skills.
internal sealed partial class Pilot
{
    /// <summary>How near the bird goes to what it will act on; the game reaches a little farther.</summary>
    private const float Reach = 1.3f;

    private const int Tries = 4;

    /// <summary>Goes to a thing, aims at it and presses a key, until what should happen happens.</summary>
    /// <param name="onFoot">Seen from above, the thing may hide under whatever stands over it.</param>
    /// <param name="isAimed">Whether the game lights the right thing up; a neighbour in the way would be taken instead.</param>
    public bool Work(string what, Func<Vector3> thing, Key key, Func<bool> done, float reach = Reach, bool onFoot = true, Func<bool>? isAimed = null)
    {
        for (var attempt = 0; attempt < Tries && !done(); attempt++)
        {
            if (attempt > 0)
            {
                BackOff(attempt);
            }

            var isThere = GoTo(thing, reach);
            if (isThere && onFoot && !Land())
            {
                // Coming down drifts the bird off a little.
                isThere = GoTo(thing, reach);
            }

            if (!isThere)
            {
                Note($"could not get to {what}");
            }
            else if (!AimAt(thing))
            {
                Note($"could not aim at {what}");
            }
            else if (Vector3.Distance(Eye.Position, thing()) > Hands.rayDistance)
            {
                // The camera swings out when it looks up or down, and the bird's ray starts there.
                reach *= 0.6f;
            }
            else if (isAimed?.Invoke() == false)
            {
                // Nearer, the thing fills more of the view than what stands beside it.
                Note($"the crosshair is on {Sighted()}, not on {what}");
                reach *= 0.6f;
            }
            else
            {
                Press(key);
                WaitUntil(done, 2.5f);
            }
        }

        if (!done())
        {
            Note($"{key} on {what} did not do it; the bird holds {Hands.CurrentItem?.Object.Name ?? "nothing"}, and its crosshair is on {Sighted()}");
        }

        return done();
    }

    /// <summary>The item that the bird's ray lights up, as the hands find it.</summary>
    public static ItemBase? Lit() =>
        PhysicsQuery.Raycast(Eye.Position, Eye.Forward, out var hit, Hands.rayDistance, Hands.interactLayer) ? hit.Object.Get<ItemBase>() : null;

    /// <summary>Whether the bird's ray meets <paramref name="thing"/>, or a part of it, before anything else it could act on.</summary>
    public static bool IsLit(Transform thing) =>
        PhysicsQuery.Raycast(Eye.Position, Eye.Forward, out var hit, Hands.rayDistance, Hands.interactLayer | LayerMask.Of(GameLayers.Npc))
        && hit.Collider.Transform.IsWithin(thing);

    /// <summary>What the bird's aim would pick, as far as its ray reaches.</summary>
    public static string Sighted() =>
        PhysicsQuery.Raycast(Eye.Position, Eye.Forward, out var hit, Hands.rayDistance, LayerRules.Pickable | LayerMask.Of(GameLayers.Npc))
            ? $"{hit.Collider.Object.Name} at {hit.Distance:0.0} m"
            : $"nothing within {Hands.rayDistance:0.0} m";

    /// <summary>Comes down to the ground, if it is in the air. Says whether it was on the ground already.</summary>
    public static bool Land()
    {
        if (!Bird.IsFlying())
        {
            return true;
        }

        Press(Key.Space);
        WaitUntil(() => !Bird.IsFlying(), seconds: 3);
        return false;
    }

    /// <summary>Throws away whatever the beak holds, as with it the bird would offer that instead of taking.</summary>
    public static void EmptyBeak()
    {
        if (Hands.CurrentItem is not null)
        {
            Press(Key.Q);
            WaitUntil(() => Hands.CurrentItem is null, seconds: 1);
        }
    }

    /// <summary>Steps back and aside, to come at the thing another way.</summary>
    public static void BackOff(int attempt)
    {
        Hold(Key.S, true);
        Hold(attempt % 2 == 0 ? Key.A : Key.D, true);
        Wait(0.6f);
        LetGo();
    }

    /// <summary>Says what went wrong on the way, for whoever reads the run's errors.</summary>
    public static void Note(string remark) => Console.Error.WriteLine($"  {Time.Now,7:0.0} s: {remark}");

    /// <summary>Goes by a place on the way to somewhere; where it can't quite get there, it carries on from where it is.</summary>
    public void Pass(Func<Vector3> place, float within = 1) => GoTo(place, within);

    /// <summary>Keeps the crosshair on a thing while time passes, as a player does to fill a ring.</summary>
    public bool Stare(Func<Vector3> thing, Func<bool> done, float seconds, bool hover = false)
    {
        if (!GoTo(thing, Reach * 1.5f, hover: hover))
        {
            return false;
        }

        AimAt(thing);
        var isDone = KeepAim(thing, done, seconds);
        if (!isDone)
        {
            Note($"a long look at {thing():0.0} did nothing; the bird holds {Hands.CurrentItem?.Object.Name ?? "nothing"}");
        }

        return isDone;
    }

    /// <summary>Keeps the crosshair on a thing from where the bird stands, until something holds or the time is up.</summary>
    public bool KeepAim(Func<Vector3> thing, Func<bool> done, float seconds) =>
        WaitUntil(() =>
        {
            Look(thing() - Eye.Position);
            return done();
        }, seconds);

    /// <summary>Presses the key that a popup names for what is wanted, until it has happened or the time is up.</summary>
    public static bool Answer(Key key, Func<bool> done, float seconds = 10) => Answer(() => Input.Tap(key), done, seconds);

    /// <summary>Does what a popup asks for, a press or a click, until what is wanted has happened or the time is up.</summary>
    /// <remarks>Each try waits for the popup to answer, so the time is read off the clock rather than counted in tries.</remarks>
    public static bool Answer(Action press, Func<bool> done, float seconds)
    {
        var until = Time.UnscaledNow + seconds;
        while (!done())
        {
            if (Time.UnscaledNow >= until)
            {
                return false;
            }

            press();
            Wait(0.3f);
        }

        return true;
    }
}
