using Featherbrain.Engine.Input;

namespace Featherbrain.Workbench.Play;

// What the quests ask of a player, written with the skills.
internal sealed partial class Pilot
{
    /// <summary>How near the bird goes to what it will act on; the game reaches a little farther.</summary>
    private const float Reach = 1.3f;

    private const int Tries = 4;

    /// <summary>Goes to a thing, aims at it and presses a key, until what should happen happens.</summary>
    public bool Work(string what, Func<Vector3> thing, Key key, Func<bool> done, float reach = Reach)
    {
        for (var attempt = 0; attempt < Tries && !done(); attempt++)
        {
            if (!GoTo(thing, reach + (attempt * 0.2f)))
            {
                Note($"could not get to {what} at {thing():0.0}; the bird is at {Here:0.0}, {Bird.CurrentStateName}");
            }
            else if (!AimAt(thing))
            {
                Note($"could not aim at {what}");
            }
            else
            {
                Press(key);
                WaitUntil(done, 1.5f);
            }
        }

        if (!done())
        {
            Note($"{key} on {what} did not do it; the bird holds {Hands.CurrentItem?.Object.Name ?? "nothing"}");
        }

        return done();
    }

    /// <summary>Says what went wrong on the way, for whoever reads the run's errors.</summary>
    public static void Note(string remark) => Console.Error.WriteLine($"  {Time.Now,7:0.0} s: {remark}");

    /// <summary>Keeps the crosshair on a thing while time passes, as a player does to fill a ring.</summary>
    public bool Stare(Func<Vector3> thing, Func<bool> done, float seconds)
    {
        if (!GoTo(thing, Reach * 1.5f))
        {
            Note($"could not get near enough to stare at {thing():0.0}; the bird is at {Here:0.0}");
            return false;
        }

        AimAt(thing);
        var isDone = WaitUntil(() =>
        {
            Look(thing() - Eye.Position);
            return done();
        }, seconds);
        if (!isDone)
        {
            Note($"a long look at {thing():0.0} did nothing; the bird holds {Hands.CurrentItem?.Object.Name ?? "nothing"}");
        }

        return isDone;
    }

    /// <summary>Presses the key that a popup names for what is wanted, until it has happened.</summary>
    public static bool Answer(Key key, Func<bool> done, float seconds = 10) => WaitUntil(() =>
    {
        Input.Tap(key);
        Wait(0.3f);
        return done();
    }, seconds);
}
