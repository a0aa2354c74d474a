namespace Featherbrain.Engine.Navigation;

/// <summary>A link as an agent meets it: from the end it stands at to the other.</summary>
public readonly record struct LinkCrossing(NavLink Link, Vector3 Start, Vector3 End);
