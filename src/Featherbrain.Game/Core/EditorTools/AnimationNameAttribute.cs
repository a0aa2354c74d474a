namespace Featherbrain.Game.Core;

/// <summary>Marks a string field as a state name of the animator held in another field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimationNameAttribute(string animatorFieldName) : Attribute
{
    public string AnimatorFieldName { get; } = animatorFieldName;
}
