namespace Featherbrain.Content.Models;

/// <summary>The two bodies that one kind of visitor comes in.</summary>
public sealed record Couple(string Name, HumanLook Man, HumanLook Woman);
