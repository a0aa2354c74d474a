namespace Featherbrain.Game.UI;

/// <summary>
/// Slides a sign or bubble hung in the world back inside the picture when the camera comes so close that it would be cut off at an
/// edge, and back to its place as the camera draws away. One wholly out of sight is left there: its speaker is off screen too.
/// </summary>
public sealed class KeepInView : Component
{
    /// <summary>Half its width and height, in metres, for a sign of fixed size.</summary>
    public Vector2 halfSize;

    /// <summary>For a bubble that grows with its text: the plate whose size it takes, and how many metres one of its units is.</summary>
    public UiRect? plate;
    public float metresPerUnit = 1;

    /// <summary>The share of the picture's height kept clear at the top, where the quest line sits.</summary>
    public float topMargin = 0.15f;

    /// <summary>The share of the picture kept clear at the sides and the bottom.</summary>
    public float edgeMargin = 0.03f;

    /// <summary>
    /// How far one that shows nowhere where it hangs is still brought in: far enough for one just above the picture while the
    /// camera is close below it, not so far as to drag in one whose speaker is out of sight. One that partly shows always comes in.
    /// </summary>
    public float maxSlide = 2.5f;

    /// <summary>A volume that stays where it hangs while the picture slides, so that what can be reached from below does not change.</summary>
    public Collider? pinned;

    private Vector3? home;

    // Worked out every frame, so kept rather than made anew.
    private readonly Vector3[] corners = new Vector3[4];
    private readonly float[] leastUp = new float[4];
    private readonly float[] mostUp = new float[4];
    private readonly float[] leastAcross = new float[4];
    private readonly float[] mostAcross = new float[4];

    private Vector2 HalfSize => plate is { } sized ? sized.OwnSize * metresPerUnit / 2 : halfSize;

    /// <summary>After the camera has moved.</summary>
    public override int ExecutionOrder => 1;

    /// <summary>
    /// For a tap whose ray crosses it where it is shown, slid away from where it hangs, before anything at
    /// <paramref name="nearest"/> covers it: the ray from the same eye to the same spot on it where it hangs, which meets
    /// the pinned volume as a look at it there would.
    /// </summary>
    public bool TakeHome(Ray tap, float nearest, out Ray atHome)
    {
        atHome = tap;
        var slide = home is { } at ? Transform.Position - at : Vector3.Zero;
        if (slide.LengthSquared() < 1e-6f || !Facing(tap.Origin, Transform.Position, out var across, out var upright))
        {
            return false;
        }

        var towards = Vector3.Cross(across, upright);
        var onward = Vector3.Dot(tap.Direction, towards);
        var ahead = Vector3.Dot(Transform.Position - tap.Origin, towards);
        if (onward < 1e-4f || ahead <= 0 || ahead / onward >= nearest)
        {
            return false;
        }

        var spot = tap.PointAt(ahead / onward);
        var fromMiddle = spot - Transform.Position;
        var half = HalfSize;
        if (MathF.Abs(Vector3.Dot(fromMiddle, across)) > half.X || MathF.Abs(Vector3.Dot(fromMiddle, upright)) > half.Y)
        {
            return false;
        }

        atHome = new Ray(tap.Origin, spot - slide - tap.Origin);
        return true;
    }

    protected override void OnEnable() => Object.World.Get<SlidSigns>().Add(this);

    protected override void OnDisable() => Object.World.Get<SlidSigns>().Remove(this);

    protected override void OnLateUpdate()
    {
        home ??= Transform.Position;
        if (Camera.Main is { } camera)
        {
            Transform.Position = home.Value + Slide(camera, home.Value);
        }

        var stay = Transform.InverseTransformDirection(home.Value - Transform.Position);
        if (pinned is not null && Vector3.DistanceSquared(stay, pinned.Center) > 1e-6f)
        {
            pinned.Center = stay;
        }
    }

    /// <summary>The way across the picture, in the camera's right and up, that brings all of it within the margins.</summary>
    private Vector3 Slide(Camera camera, Vector3 at)
    {
        var eye = camera.Transform;
        var tan = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var aspect = camera.PixelSize.X / camera.PixelSize.Y;
        var (low, high) = (-tan * (1 - (2 * edgeMargin)), tan * (1 - (2 * topMargin)));
        var side = tan * aspect * (1 - (2 * edgeMargin));
        var slide = Vector3.Zero;
        var shows = false;

        // Turned to face the camera, a bubble off to one side leans its near end out further than its middle; a second pass
        // takes in the lean at the place the first pass found.
        for (var pass = 0; pass < 2; pass++)
        {
            if (!FindCorners(eye, at + slide) || IsAnyCornerBefore(camera.NearClip))
            {
                return Vector3.Zero;
            }

            shows |= pass == 0 && IsPartlyWithin(tan * aspect, tan);

            // Sliding along the camera's up or right leaves each corner as far ahead as it was, so each gives a plain bound.
            for (var i = 0; i < corners.Length; i++)
            {
                (leastUp[i], mostUp[i]) = ((low * corners[i].Z) - corners[i].Y, (high * corners[i].Z) - corners[i].Y);
                (leastAcross[i], mostAcross[i]) = ((-side * corners[i].Z) - corners[i].X, (side * corners[i].Z) - corners[i].X);
            }

            var up = Within(leastUp, mostUp);
            var across = Within(leastAcross, mostAcross);
            slide += (eye.Up * (up.Empty ? up.Most : up.Chosen)) + (eye.Right * (across.Empty ? (across.Least + across.Most) / 2 : across.Chosen));
        }

        return shows || slide.Length() <= maxSlide ? slide : Vector3.Zero;
    }

    /// <summary>Its corners in the camera's right, up and ahead, turned to face the camera as billboards are; none straight above it.</summary>
    private bool FindCorners(Transform eye, Vector3 at)
    {
        if (!Facing(eye.Position, at, out var across, out var upright))
        {
            return false;
        }

        var half = HalfSize;
        for (var i = 0; i < corners.Length; i++)
        {
            var (sideways, upwards) = (i < 2 ? -1 : 1, i % 2 == 0 ? -1 : 1);
            var corner = at + (across * (sideways * half.X)) + (upright * (upwards * half.Y)) - eye.Position;
            corners[i] = new Vector3(Vector3.Dot(corner, eye.Right), Vector3.Dot(corner, eye.Up), Vector3.Dot(corner, eye.Forward));
        }

        return true;
    }

    /// <summary>Its width and height, turned to face an eye as billboards are; none straight above or below it.</summary>
    private static bool Facing(Vector3 eye, Vector3 at, out Vector3 across, out Vector3 upright)
    {
        var towards = Vector3.Normalize(at - eye);
        across = Vector3.Cross(Vec.Up, towards);
        upright = Vector3.Zero;
        if (across.LengthSquared() < 1e-6f)
        {
            return false;
        }

        across = Vector3.Normalize(across);
        upright = Vector3.Cross(towards, across);
        return true;
    }

    private bool IsAnyCornerBefore(float ahead)
    {
        foreach (var corner in corners)
        {
            if (corner.Z <= ahead)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether some of it falls inside a picture whose edges lie so far across and up for each metre ahead.</summary>
    private bool IsPartlyWithin(float across, float up)
    {
        var left = float.MaxValue;
        var right = float.MinValue;
        var low = float.MaxValue;
        var high = float.MinValue;
        foreach (var corner in corners)
        {
            left = MathF.Min(left, corner.X / corner.Z);
            right = MathF.Max(right, corner.X / corner.Z);
            low = MathF.Min(low, corner.Y / corner.Z);
            high = MathF.Max(high, corner.Y / corner.Z);
        }

        return left < across && right > -across && low < up && high > -up;
    }

    /// <summary>
    /// The slides each corner allows lie between its least and most; the one chosen is the shortest that all allow, and where
    /// none does (it is bigger than the picture), the caller picks: the top for height, so the first line shows, the middle for width.
    /// </summary>
    private static (float Least, float Most, bool Empty, float Chosen) Within(float[] leasts, float[] mosts)
    {
        var (least, most) = (leasts.Max(), mosts.Min());
        return (least, most, least > most, Math.Clamp(0, least, Math.Max(least, most)));
    }
}
