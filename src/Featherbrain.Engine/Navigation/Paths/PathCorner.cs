namespace Featherbrain.Engine.Navigation;

/// <summary>A turn on a path, and the link that leads to it if it is not reached on foot.</summary>
internal readonly record struct PathCorner(NavPoint Point, NavLink? Link = null);
