namespace Featherbrain.Engine.Animation;

/// <summary>Turns bones and can take the turns back, so that IK never piles up on a bone that no clip resets.</summary>
internal sealed class BoneEdits
{
    private readonly List<(Transform Bone, Quaternion Before, Quaternion After)> edits = [];

    /// <summary>Adds a turn, given in world space.</summary>
    public void Turn(Transform bone, Quaternion turn) => SetRotation(bone, turn * bone.Rotation);

    public void SetRotation(Transform bone, Quaternion rotation)
    {
        var before = bone.LocalRotation;
        bone.Rotation = Quaternion.Normalize(rotation);
        edits.Add((bone, before, bone.LocalRotation));
    }

    public void Undo()
    {
        for (var i = edits.Count - 1; i >= 0; i--)
        {
            // Whoever has posed the bone since then knows better.
            var (bone, before, after) = edits[i];
            if (bone.LocalRotation == after)
            {
                bone.LocalRotation = before;
            }
        }

        edits.Clear();
    }
}
