namespace Featherbrain.Game.Items;

/// <summary>How an item sits in one kind of grip: an optional marker's local pose, plus offsets.</summary>
public sealed class GripConfiguration
{
    public GripType gripType;
    public Transform? customGripTransform;
    public Vector3 positionOffset;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotationOffset;

    /// <summary>Unless above zero, the item's own duration applies.</summary>
    public float customDuration = -1;
    public Ease customEase = Ease.OutQuad;

    public bool IsValid => gripType != GripType.None || customGripTransform.Exists();

    public Vector3 GetLocalPosition() => (customGripTransform.OrNull()?.LocalPosition ?? Vector3.Zero) + positionOffset;

    public Vector3 GetLocalRotation() => (customGripTransform.OrNull()?.LocalEuler ?? Vector3.Zero) + rotationOffset;

    public Vector3 GetLocalScale() => customGripTransform.OrNull()?.LocalScale ?? Vector3.One;

    public float GetDuration(float defaultDuration) => customDuration > 0 ? customDuration : defaultDuration;
}
