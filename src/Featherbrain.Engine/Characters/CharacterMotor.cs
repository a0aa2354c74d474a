namespace Featherbrain.Engine.Characters;

/// <summary>Moves a capsule, feet at its object's origin, as its driver asks: it slides, climbs steps and rides platforms.</summary>
public sealed partial class CharacterMotor : Component
{
    public float Radius = 0.5f;
    public float Height = 2f;
    public float MaxSlopeAngle = 50f;
    public float MaxStepHeight = 0.3f;

    /// <summary>Loose bodies up to this mass are kicked out of the way instead of blocking it.</summary>
    public float MaxShovedMass = 15f;

    private readonly CapsuleProbe probe;
    private readonly GroundFinder groundFinder;
    private readonly PlatformRide ride = new();
    private Vector3 positionBefore;
    private Quaternion rotationBefore = Quaternion.Identity;
    private float ungroundedSeconds;

    // The platform's turn, summed up to the last two steps and to the last frame drawn.
    private Quaternion turnBefore = Quaternion.Identity;
    private Quaternion turnNow = Quaternion.Identity;
    private Quaternion turnShown = Quaternion.Identity;

    public CharacterMotor()
    {
        probe = new CapsuleProbe(this);
        groundFinder = new GroundFinder(this, probe);
    }

    public IMotorDriver? Driver { get; set; }

    public CapsuleCollider Capsule { get; private set; } = null!;

    /// <summary>Where the feet are in this step. The transform trails it, smoothed between steps.</summary>
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>Without the motion of a platform underfoot.</summary>
    public Vector3 Velocity { get; private set; }

    public Vector3 Up => Rotation.Rotate(Vec.Up);

    public Vector3 Forward => Rotation.Rotate(Vec.Forward);

    public Vector3 Right => Rotation.Rotate(Vec.Right);

    public Grounding Ground { get; private set; }

    public bool WasOnStableGround { get; private set; }

    public bool SolvesCollisions { get; set; } = true;

    public bool SolvesGround { get; set; } = true;

    public bool IsOnPlatform => ride.IsRiding;

    /// <summary>How far the platform underfoot turned in this frame.</summary>
    public Quaternion PlatformTurn { get; private set; } = Quaternion.Identity;

    /// <summary>Neither looks for ground nor sticks to it for a while, so that a jump can leave it.</summary>
    public void Unground(float seconds) => ungroundedSeconds = seconds;

    /// <summary>The unit direction along a surface that keeps this direction's heading.</summary>
    public Vector3 TangentTo(Vector3 direction, Vector3 normal) => Tangent(direction, normal, Up);

    /// <summary>Puts the capsule somewhere at once, at rest, without showing it on the way.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Position = positionBefore = position;
        Rotation = rotationBefore = rotation;
        Velocity = Vector3.Zero;
        ride.StandOn(default, position);
        Transform.SetPose(position, rotation);
    }

    internal static Vector3 Tangent(Vector3 direction, Vector3 normal, Vector3 up) =>
        Vector3.Cross(normal, Vector3.Cross(direction, up)).Normalized();

    /// <summary>Shows the capsule a fraction of the way through its last step.</summary>
    internal void Interpolate(float fraction)
    {
        Transform.SetPose(Vector3.Lerp(positionBefore, Position, fraction), Quat.Slerp(rotationBefore, Rotation, fraction));
        var turn = Quat.Slerp(turnBefore, turnNow, fraction);
        PlatformTurn = turn * turnShown.Inverse();
        turnShown = turn;
    }

    protected internal override void OnWake()
    {
        Object.Add(new Body { IsKinematic = true, UseGravity = false });
        Capsule = Object.Add(new CapsuleCollider { Radius = Radius, Height = Height, Center = Vec.Up * (Height / 2f) });
    }

    protected internal override void OnEnable()
    {
        Teleport(Transform.Position, Transform.Rotation);
        World.Current.Get<MotorSystem>().Motors.Add(this);
    }

    protected internal override void OnDisable() => World.Current.Get<MotorSystem>().Motors.Remove(this);
}
