namespace Featherbrain.Engine.Animation;

/// <summary>A state: nothing, one clip, or several clips mixed by <paramref name="BlendParameter"/>.</summary>
internal sealed record GraphState(string Name, (float Threshold, Clip Clip)[] Motions, float Speed = 1, AnimatorName? BlendParameter = null)
{
    public int Hash { get; } = Animator.Hash(Name);

    public bool Loops => Motions.Length == 0 || Motions[^1].Clip.Loops;
}
