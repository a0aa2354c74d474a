namespace Featherbrain.Game.Animals;

/// <summary>An insect on its feet: it wanders at its own height and rights itself whenever nobody carries it.</summary>
public abstract class CrawlingInsect<TFirst, THold> : Insect<TFirst, THold>
    where TFirst : INPCState
    where THold : INPCState
{
    public Waypoint[] waypoints = [];

    /// <summary>How fast it rights itself.</summary>
    public float rotationSpeed = 5;

    public Waypoint? CurrentWaypoint { get; set; }

    /// <summary>A point near one of its waypoints, at its own height.</summary>
    public virtual Vector3 GetRandomDestination() => AtOwnHeight(InsectDestinations.Shuffled(waypoints).RandomInSphere);

    /// <summary>Turns toward its own heading with no pitch or roll.</summary>
    public void RotateUp()
    {
        var forward = Transform.Forward.Flat();
        var upright = forward == Vector3.Zero ? Quaternion.Identity : Quat.LookAlong(Vector3.Normalize(forward));
        var t = Scalar.Clamp01(Time.Delta * rotationSpeed);
        Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, upright, t));
    }

    protected Vector3 AtOwnHeight(Vector3 point) => point.WithY(Transform.Position.Y);

    protected override bool MarksPickingUp => true;

    protected virtual bool Levels => true;

    protected override void AfterStep()
    {
        if (Levels && !isPickingUp)
        {
            RotateUp();
        }
    }
}
