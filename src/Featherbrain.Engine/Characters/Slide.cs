namespace Featherbrain.Engine.Characters;

/// <summary>One step's motion, bent along each surface that it meets.</summary>
internal struct Slide(Vector3 velocity, float seconds, Vector3 up, Vector3? floor)
{
    private const float Tolerance = -1e-4f;

    private Vector3? lastWall;
    private Vector3? wallBefore;

    public Vector3 Velocity { get; private set; } = velocity;

    public float SecondsLeft { get; set; } = seconds;

    /// <summary>The normal of the ground being walked on; none in the air.</summary>
    public Vector3? Floor { get; private set; } = floor;

    /// <summary>A walker takes a new slope at full speed; a lander keeps only its speed over the ground.</summary>
    public void OntoFloor(Vector3 normal)
    {
        var speed = Floor is null ? Vec.ProjectOnPlane(Velocity, up).Length() : Velocity.Length();
        Velocity = CharacterMotor.Tangent(Velocity, normal, up) * speed;
        Floor = normal;
    }

    public void AlongWall(Vector3 normal)
    {
        // A walker follows the line where wall and floor meet, so that a steep face never lifts it.
        var slid = Floor is { } ground ? AlongCrease(normal, ground) : Vec.ProjectOnPlane(Velocity, normal);
        if (RunsInto(slid, lastWall))
        {
            slid = Floor is null ? AlongCrease(normal, lastWall!.Value) : Vector3.Zero;
        }

        Velocity = RunsInto(slid, wallBefore) ? Vector3.Zero : slid;
        (wallBefore, lastWall) = (lastWall, normal);
    }

    private static bool RunsInto(Vector3 velocity, Vector3? wall) => wall is { } normal && Vector3.Dot(velocity, normal) < Tolerance;

    private readonly Vector3 AlongCrease(Vector3 a, Vector3 b)
    {
        var crease = Vector3.Cross(a, b).Normalized();
        return crease == Vector3.Zero ? Vec.ProjectOnPlane(Velocity, a) : crease * Vector3.Dot(Velocity, crease);
    }
}
