namespace Featherbrain.Engine.Physics;

/// <summary>Measures how much of a figure's skin lies around each bone, so that colliders fit the thin and the stout alike.</summary>
internal sealed class Flesh
{
    private readonly Dictionary<Transform, Bounds> around = [];

    /// <summary>Skin on any other bone, such as a jaw or a finger, counts for the nearest of these above it.</summary>
    public Flesh(SceneObject figure, IReadOnlySet<Transform> bones)
    {
        foreach (var skin in figure.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).Where(skin => IsShown(skin, figure)))
        {
            var owners = Array.ConvertAll(skin.Bones, bone => Owner(bone, bones));
            var toOwner = new Matrix4x4[owners.Length];
            for (int i = 0; i < owners.Length; i++)
            {
                toOwner[i] = skin.Mesh.BindPoses[i] * skin.Bones[i].LocalToWorld * (owners[i]?.WorldToLocal ?? default);
            }

            foreach (var (position, weight) in skin.Mesh.Positions.Zip(skin.Mesh.Skin ?? []))
            {
                int bone = weight.ShareOfB > 0.5f ? weight.BoneB : weight.BoneA;
                if (owners[bone] is { } owner)
                {
                    Include(owner, Vector3.Transform(position, toOwner[bone]));
                }
            }
        }
    }

    /// <summary>The box around a bone's skin, in the bone's space; none for a bare bone.</summary>
    public Bounds? Around(Transform bone) => around.TryGetValue(bone, out var bounds) ? bounds : null;

    // The figure itself may well be switched off while it is built.
    private static bool IsShown(Component part, SceneObject figure)
    {
        for (var above = part.Transform; above is not null && above != figure.Transform; above = above.Parent)
        {
            if (!above.Object.IsActiveSelf)
            {
                return false;
            }
        }

        return part.Enabled;
    }

    private static Transform? Owner(Transform? bone, IReadOnlySet<Transform> bones) =>
        bone is null || bones.Contains(bone) ? bone : Owner(bone.Parent, bones);

    private void Include(Transform bone, Vector3 point) => around[bone] = Around(bone)?.Including(point) ?? new Bounds(point, point);
}
