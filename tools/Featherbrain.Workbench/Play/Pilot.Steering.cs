using Featherbrain.Engine.Input;
using Featherbrain.Game.Player;

namespace Featherbrain.Workbench.Play;

// Turning the camera with the mouse, and walking or flying where it looks.
internal sealed partial class Pilot
{
    private const float TestMove = 40;
    private const float LargestMove = 300;
    private const float Steadiness = 0.6f;
    private const float WalkingTilt = 15;
    private const float CloseEnoughDegrees = 1.2f;
    private const float StuckSeconds = 1.5f;
    private const float FlapSeconds = 1;
    private const float BackOutSeconds = 1.2f;
    private const float OverhangReach = 3;

    /// <summary>Keeps the crosshair on a point until it stays there. The bird's ray starts at the camera.</summary>
    public bool AimAt(Func<Vector3> point, float seconds = 4)
    {
        var (steady, error) = (0, 0f);
        var isAimed = WaitUntil(() =>
        {
            error = Look(point() - Eye.Position);
            steady = error < CloseEnoughDegrees ? steady + 1 : 0;
            return steady >= 3;
        }, seconds);
        if (!isAimed)
        {
            Note($"the crosshair stays {error:0.0} degrees off, looking {Eye.Forward:0.00} from {Eye.Position:0.0}");
        }

        return isAimed;
    }

    /// <summary>Walks, or flies where the place is high, until the bird is that near it. Lets go of the keys either way.</summary>
    /// <param name="hover">Flies all the way and stays up there, rather than coming down to a place that is low.</param>
    public bool GoTo(Func<Vector3> place, float within, float seconds = 40, bool hover = false)
    {
        var (lastProgress, nearest, lastFlap, backOutUntil) = (Time.Now, float.MaxValue, float.MinValue, float.MinValue);
        var arrived = WaitUntil(() =>
        {
            // Knocked out on the way, the bird starts again from inside the bars, and must find its way out of them first.
            if (WasSentHome())
            {
                Note($"knocked out on the way to {place():0.0}; the bird sets off again from the aviary");
                GoWhere(place());
                (lastProgress, nearest) = (Time.Now, float.MaxValue);
            }

            var offset = place() - Here;
            if (offset.Length() < within)
            {
                return true;
            }

            if (offset.Length() < nearest - 0.3f)
            {
                (lastProgress, nearest) = (Time.Now, offset.Length());
            }

            // A bird that ran into a pole or a wall clings to it, and lets go when it turns its back on it and walks off.
            if (Bird.CurrentStateName == nameof(ClimbState))
            {
                Hold(Key.W, Look(-Bird.Transform.Forward.Flat()) < 60);
                return false;
            }

            // Close by, climbing got nowhere either: something hangs over the bird, an eave or a branch. Back out from under it
            // and rise, then come at the place again from above. Further off, the climb goes over whatever is in the way.
            if (Bird.IsFlying() && offset.Flat().Length() < OverhangReach && Time.Now - lastProgress > StuckSeconds * 3)
            {
                Note($"flying into something at {Here:0.0} on the way to {place():0.0}; backing out from under it");
                (backOutUntil, lastProgress, nearest) = (Time.Now + BackOutSeconds, Time.Now + BackOutSeconds, float.MaxValue);
            }

            if (Time.Now < backOutUntil)
            {
                // Right under the place, any way out will do.
                var away = offset.Flat().Length() > 0.1f ? -offset.Flat().Normalized() : -Bird.Transform.Forward.Flat();
                Hold(Key.W, Look(away + (Vec.Up * 1.5f)) < 45);
                return false;
            }

            // Up high, or blocked on foot: take to the air. Over something low, come down to it.
            var needsWings = hover || offset.Y > 1 || Time.Now - lastProgress > StuckSeconds;
            var isOver = !hover && offset.Y < 0.5f && offset.Flat().Length() < within + 1;
            if (needsWings != Bird.IsFlying() && (needsWings || isOver) && Time.Now - lastFlap > FlapSeconds)
            {
                Input.Tap(Key.Space);
                (lastProgress, lastFlap) = (Time.Now, Time.Now);
            }

            // A flight that gets nowhere has met something: go over it.
            var climb = Time.Now - lastProgress > StuckSeconds ? Vec.Up * offset.Flat().Length() : Vector3.Zero;
            var heading = Bird.IsFlying() ? offset + climb : offset.Flat() + (Vec.Down * offset.Flat().Length() * MathF.Tan(WalkingTilt * Scalar.DegToRad));
            var error = Look(heading);
            Hold(Key.W, error < 45);
            return false;
        }, seconds);
        LetGo();
        if (!arrived)
        {
            Note($"could not get within {within:0.0} m of {place():0.0}; the bird is at {Here:0.0}, {Bird.CurrentStateName}");
        }

        return arrived;
    }

    /// <summary>Moves the mouse once, part of the way to looking along a direction, and says how many degrees were left.</summary>
    public float Look(Vector3 direction)
    {
        if (degreesPerPixel == Vector2.Zero)
        {
            Calibrate();
        }

        var forward = Eye.Forward;
        var turn = new Vector2(DeltaDegrees(Yaw(forward), Yaw(direction)), Pitch(direction) - Pitch(forward));
        var pixels = turn / degreesPerPixel * Steadiness;
        Input.MoveMouse(pixels.ClampLength(LargestMove));
        return Vec.Angle(forward, direction);
    }

    // One small move each way shows how far, and which way, a pixel turns the camera.
    private void Calibrate()
    {
        Input.MoveMouse(Vector2.One);
        Wait(FrameTime * 2);
        var (yaw, pitch) = (Yaw(Eye.Forward), Pitch(Eye.Forward));
        Input.MoveMouse(new Vector2(TestMove, 0));
        Wait(FrameTime * 2);
        var turned = DeltaDegrees(yaw, Yaw(Eye.Forward));
        Input.MoveMouse(new Vector2(0, TestMove));
        Wait(FrameTime * 2);
        var tilted = Pitch(Eye.Forward) - pitch;
        degreesPerPixel = new Vector2(Sensible(turned / TestMove), Sensible(tilted / TestMove));
    }

    // A move that did nothing (a wall, a limit) must not make the next one huge.
    private static float Sensible(float perPixel) => MathF.Abs(perPixel) < 0.02f ? (perPixel < 0 ? -0.125f : 0.125f) : perPixel;

    private static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * Scalar.RadToDeg;

    // Positive looks down, as the game's angles do.
    private static float Pitch(Vector3 v) => MathF.Asin(Math.Clamp(-v.Normalized().Y, -1, 1)) * Scalar.RadToDeg;

    private static float DeltaDegrees(float from, float to) => ((to - from + 540) % 360) - 180;
}
