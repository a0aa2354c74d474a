namespace Featherbrain.Engine.Animation;

/// <summary>A test of one parameter; made with <see cref="When"/>.</summary>
public readonly record struct Condition(AnimatorName Parameter, float Above, float Below, bool IsTrigger = false);
