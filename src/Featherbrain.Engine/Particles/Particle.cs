/*
 * Holds the state of one particle. Born draws its starting motion and its fixed traits, Fly
 * advances age, velocity and position by a time step, and ColorNow and Pose derive the look from
 * these without changing them. Fly changes the struct in place, so it must be called on the stored
 * particle and not on a copy.
 */
namespace Featherbrain.Engine.Particles;

/// <summary>One living particle.</summary>
internal struct Particle
{
    private const float GravityPull = 9.81f;
    private const float FlutterPace = 6f;

    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    private Vector3 axis;
    private float spin;
    private float phase;
    private float size;
    private Color color;

    /// <summary>A newborn in its emitter's space.</summary>
    public static Particle Born(ParticleStyle style, Random random, float placeOnRing)
    {
        // Drawing the height rather than the angle keeps directions from crowding around the axis;
        // a spread of 90 gives heights from 0 to 1, which is half a sphere.
        var height = random.Range(MathF.Cos(style.Spread * Scalar.DegToRad), 1f);
        var around = style.IsRing ? placeOnRing * MathF.Tau : random.Range(0f, MathF.Tau);
        var outward = new Vector3(MathF.Cos(around), MathF.Sin(around), 0f);
        var direction = outward * MathF.Sqrt(1f - height * height) + Vec.Forward * height;
        if (style.IsRing)
        {
            direction = Vec.Slerp(Vec.Forward, outward, style.Spread / 90f);
        }

        var aim = Quat.FromTo(Vec.Forward, style.Direction);
        return new Particle
        {
            Position = aim.Rotate(style.IsRing ? outward : random.InsideSphere()) * style.Radius,
            Velocity = aim.Rotate(direction) * style.Speed.Draw(random),
            Lifetime = style.Lifetime.Draw(random),
            axis = random.OnSphere(),
            spin = style.Spin.Draw(random) * (random.Next(2) * 2 - 1),
            phase = random.Range(0f, 360f),
            size = style.Size.Draw(random),
            color = style.Colors[random.Next(style.Colors.Length)],
        };
    }

    public void Fly(ParticleStyle style, float seconds)
    {
        Age += seconds;
        Velocity.Y -= GravityPull * style.Gravity * seconds;
        // Dividing cannot turn the velocity round: a drag of 4 over 0.5 s leaves a third of it,
        // where multiplying by 1 - 4 * 0.5 would reverse it.
        Velocity /= 1f + style.Drag * seconds;
        // Flutter shifts the position only; it is not part of Velocity, so drag does not act on
        // it.
        Position += (Velocity + axis.Flat() * (style.Flutter * MathF.Sin(phase + Age * FlutterPace))) * seconds;
    }

    public readonly Color ColorNow(ParticleStyle style) => style.EndColor is { } end ? Color.Lerp(color, end, Age / Lifetime) : color;

    /// <summary>Its world matrix, given where it is and where it is heading in world space.</summary>
    public readonly Matrix4x4 Pose(ParticleStyle style, Vector3 position, Vector3 velocity, Quaternion view)
    {
        // Without spin this is zero, so that camera-facing and upright particles stand straight;
        // the tumbling case below keeps its random phase regardless.
        var turned = spin * Age + (spin == 0f ? 0f : phase);
        var rotation = style.Facing switch
        {
            ParticleFacing.Camera => view * Quat.AngleAxis(turned, Vec.Forward),
            ParticleFacing.Velocity => Quat.LookAlong(velocity),
            ParticleFacing.Upright => Quat.AngleAxis(turned, Vec.Up),
            _ => Quat.AngleAxis(phase + spin * Age, axis),
        };
        var scale = style.Stretch * (size * style.SizeOverLife.Evaluate(Age / Lifetime));
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        // Set last, so that scale and rotation leave the position alone.
        pose.Translation = position;
        return pose;
    }
}
