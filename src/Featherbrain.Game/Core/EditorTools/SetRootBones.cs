namespace Featherbrain.Game.Core;

/// <summary>Binds several skins, such as a set of clothes, to the skeleton of another.</summary>
public sealed class SetRootBones : Component
{
    public List<SkinnedMeshRenderer?> skins = [];
    public SkinnedMeshRenderer? targets;

    public void SetRootBone()
    {
        if (!targets.Exists())
        {
            Log.Error("Chưa gán skinned mesh đích!");
            return;
        }

        if (skins.Count == 0)
        {
            Log.Error("Danh sách Skins trống!");
            return;
        }

        foreach (var skin in skins)
        {
            if (skin.Exists())
            {
                // The root bone is the first of the array.
                skin.Bones = targets.Bones;
            }
        }

        Log.Info($"Đã đặt root bone cho {skins.Count} skinned mesh.");
    }
}
