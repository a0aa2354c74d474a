namespace Featherbrain.Engine.Animation;

/// <summary>Gives a <see cref="LookAtIK"/> its manners: the gaze glides between targets and lets go of one that is far or behind.</summary>
public sealed class LookAtController : Component
{
    public required LookAtIK ik;
    public Transform? target;
    public float weight = 1;

    /// <summary>Added to the target's position, in world space.</summary>
    public Vector3 offset;

    public float maxDistance = 15;

    /// <summary>Degrees from this object's forward beyond which a target counts as behind.</summary>
    public float maxAngle = 115;

    public float sharpness = 6;

    protected internal override void OnEnable() => LetGo();

    protected internal override void OnDisable() => LetGo();

    protected internal override void OnUpdate()
    {
        var blend = Scalar.Damping(sharpness, Time.Delta);
        var wanted = 0f;
        if (target.Exists() && target.Position + offset is var point && CanSee(point))
        {
            wanted = weight;
            ik.TargetPosition = Vector3.Lerp(ik.TargetPosition ?? point, point, blend);
        }

        ik.weight = float.Lerp(ik.weight, wanted, blend);
        if (wanted == 0 && ik.weight < 0.005f)
        {
            LetGo();
        }
    }

    private bool CanSee(Vector3 point)
    {
        var toPoint = point - ik.bones[^1].Position;
        return toPoint.Length() < maxDistance && Vec.Angle(Transform.Forward, toPoint) < maxAngle;
    }

    private void LetGo()
    {
        ik.weight = 0;
        ik.TargetPosition = null;
    }
}
