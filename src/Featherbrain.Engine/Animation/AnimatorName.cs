namespace Featherbrain.Engine.Animation;

/// <summary>A state or parameter, named by its text or by <see cref="Animator.Hash"/> of that text.</summary>
public readonly record struct AnimatorName(int Hash, string? Text)
{
    public static implicit operator AnimatorName(string text) => new(Animator.Hash(text), text);

    public static implicit operator AnimatorName(int hash) => new(hash, null);

    public override string ToString() => Text ?? $"#{Hash}";
}
