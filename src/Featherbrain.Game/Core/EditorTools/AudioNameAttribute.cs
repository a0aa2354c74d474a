namespace Featherbrain.Game.Core;

/// <summary>Marks a string field as an id of the sound table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioNameAttribute : Attribute;
