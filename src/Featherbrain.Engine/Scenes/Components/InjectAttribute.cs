namespace Featherbrain.Engine.Scenes;

/// <summary>Marks a component's field to be filled from <see cref="World.Services"/> before it wakes, unless it is already set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
