/*
 * Turns a stretch of play time into a sample time, root motion and events. Times count laps: 2.25
 * is a quarter into the third lap of a looping clip, but the end of one that doesn't loop.
 * StatePlayback makes the cursors and Skeleton samples at Seconds.
 */
namespace Featherbrain.Engine.Animation;

/// <summary>The stretch of a clip that was played in this frame, in clip lengths.</summary>
internal readonly record struct ClipCursor(Clip Clip, float From, float To)
{
    public float Seconds => SecondsAt(To);

    /// <summary>How far the clip's root motion has carried the figure in this frame, in the figure's own space.</summary>
    public (Vector3 Travel, float Yaw) RootMotion()
    {
        var yaw = Change(ChannelKind.RootYaw, out var startYaw).Y;
        var travel = Change(ChannelKind.RootTravel, out _);
        // The yaw at the start is taken out of the travel, which is keyed in the clip's space.
        return (Vector3.Transform(travel, Quat.Euler(0, -startYaw.Y, 0)), yaw);
    }

    public void CollectEvents(List<string> into)
    {
        var lastLap = Clip.Loops ? (int)To : 0;
        // An event at the very end of lap 1 falls at 2, so a stretch from 2.0 to 2.1 must look one
        // lap back.
        for (var lap = Clip.Loops ? Math.Max(0, (int)From - 1) : 0; lap <= lastLap; lap++)
        {
            for (var i = 0; i < Clip.Events.Count; i++)
            {
                var at = lap + Clip.Events[i].Time / Clip.Length;
                // The end is left out, so an event on the border of two frames fires once.
                if (From <= at && at < To)
                {
                    into.Add(Clip.Events[i].Name);
                }
            }
        }
    }

    private float SecondsAt(float time) => (Clip.Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1)) * Clip.Length;

    private Vector3 Change(ChannelKind kind, out Vector3 start)
    {
        start = Vector3.Zero;
        foreach (var track in Clip.Tracks)
        {
            if (track.Channel.Kind == kind)
            {
                // From 0.9 to 1.2 at a steady 2 units a lap gives 0.4 - 1.8 + 2 = 0.6; without the
                // lap the figure would jump back.
                var laps = Clip.Loops ? MathF.Floor(To) - MathF.Floor(From) : 0;
                start = track.Evaluate(SecondsAt(From));
                return track.Evaluate(Seconds) - start + laps * (track.Evaluate(Clip.Length) - track.Evaluate(0));
            }
        }

        return Vector3.Zero;
    }
}
