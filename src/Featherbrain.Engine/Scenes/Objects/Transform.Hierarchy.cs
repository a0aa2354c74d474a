/*
 * Keeps the tree's links in step: a linked transform stands either in its parent's child list or,
 * through its object, in the world's root list. SetParent is the full move, with checks, pose,
 * active state and announcement. Relink only swaps the links and marks the pose stale, so its
 * callers see to the active state.
 */
namespace Featherbrain.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Index this in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { children: var siblings })
            {
                siblings.Remove(this);
                // The clamp counts the list without this transform: among three siblings, 5
                // becomes 2, the last place.
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} cannot be put below itself.");
        }

        // Read before the move, since these getters work through the parent of the moment.
        var (position, worldRotation, scale) = (Position, Rotation, Scale);
        Relink(parent.OrNull());
        if (keepWorldPose)
        {
            // Rotation comes before scale, because KeepScale reads Scale, which is measured along
            // the rotated axes.
            SetPose(position, worldRotation);
            KeepScale(scale);
        }

        Object.RefreshActive();
        Object.AnnounceNewParent();
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first transform of this name anywhere below.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Relink(Transform? parent)
    {
        Unlink();
        Parent = parent;
        if (parent is null)
        {
            Object.World.Objects.Roots.Add(Object);
        }
        else
        {
            parent.children.Add(this);
        }

        // A fresh transform must not hang below a stale parent, or later changes above would not
        // reach it.
        MarkStale();
    }

    internal void Unlink()
    {
        if (Parent is null)
        {
            Object.World.Objects.RemoveRoot(Object);
        }
        else
        {
            Parent.children.Remove(this);
        }
    }

    private void KeepScale(Vector3 worldScale)
    {
        // Going below a parent of scale 2 turns 1 into 1 * 1 / 2 = 0.5. Where Scale is zero the
        // result is not finite, and the local scale stays.
        var kept = localScale * worldScale / Scale;

        // Rounding must not creep into the scale of something that changes hands a thousand times.
        if (kept.IsFinite() && Vector3.Distance(kept, localScale) > 1e-4f * localScale.Length())
        {
            LocalScale = kept;
        }
    }
}
