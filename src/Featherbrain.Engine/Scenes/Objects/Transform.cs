/*
 * Stores the local position, rotation and scale, and derives the world matrix and rotation from
 * them when somebody reads a world value. A change marks the transform and all below it stale and
 * tells the watchers; the next read refreshes the parents first and then this one. World setters
 * convert through the parent and store a local value, so a later move of the parent carries the
 * transform along.
 */
namespace Featherbrain.Engine.Scenes;

/// <summary>Where an object is: a pose relative to its parent, and the world pose worked out from it on demand.</summary>
public sealed partial class Transform : IDestructible
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// This and the world rotation are caches, good only while isStale is false; Refresh fills both
    /// together.
    /// </summary>
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion rotation = Quaternion.Identity;
    private List<ITransformWatcher>? watchers;

    // While a transform is stale, so is everything below it.
    private bool isStale;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public string Name => Object.Name;
    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        // Worked out from the quaternion, so the angles may read back as another set for the same
        // rotation.
        get => localRotation.ToEuler();
        set => LocalRotation = Quat.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Below a parent scaled to nothing the inverse is all zero, so any position given here
        // ends as local zero.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quat.Euler(value);
    }

    /// <summary>The world scale along the transform's own axes; approximate below a parent that is scaled unevenly.</summary>
    public Vector3 Scale
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            // Each matrix row is a local axis as it lands in the world. Measuring it along the
            // rotated axis keeps the sign, which a plain length would lose: an x scale of -2 on a
            // root reads as -2.
            return new Vector3(
                Vector3.Dot(Right, new Vector3(m.M11, m.M12, m.M13)),
                Vector3.Dot(Up, new Vector3(m.M21, m.M22, m.M23)),
                Vector3.Dot(Forward, new Vector3(m.M31, m.M32, m.M33)));
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vec.Forward);
        set => Rotation = Quat.LookAlong(value);
    }

    public Vector3 Up => Rotation.Rotate(Vec.Up);
    public Vector3 Right => Rotation.Rotate(Vec.Right);

    /// <summary>
    /// The reference leads to the cache itself, so a later change and refresh show through it; copy
    /// the matrix to keep an old pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>The way back from world space; all zero while the transform is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quat.Euler(degrees));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverse().Rotate(world);

    public void Watch(ITransformWatcher watcher)
    {
        // MarkStale returns early on a stale transform, so without this a new watcher would miss
        // moves until someone read the pose.
        Refresh();
        (watchers ??= []).Add(watcher);
    }

    public void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    public override string ToString() => Name;

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        // Everything below is stale already and the watchers have been told, so repeated changes
        // between two reads cost next to nothing.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in children)
        {
            child.MarkStale();
        }

        for (var i = 0; i < watchers?.Count; i++)
        {
            watchers[i].OnMoved();
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
        {
            localToWorld = Matrix4x4.CreateScale(localScale) * localToWorld;
        }

        // Set after the scaling, so that the transform's own scale does not stretch its position.
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            // Reading the parent's matrix also refreshes the parent, so the next line may use its
            // rotation field directly; the two must stay in this order. With a parent at x = 10
            // and scale 2, a local x of 1 lands at 1 * 2 + 10 = 12.
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * localRotation;
        }
    }
}
