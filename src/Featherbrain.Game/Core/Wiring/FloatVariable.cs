namespace Featherbrain.Game.Core;

/// <summary>A shared number, such as the melee cooldown that both the punch and its button read.</summary>
public sealed class FloatVariable : BaseVariable<float>;
