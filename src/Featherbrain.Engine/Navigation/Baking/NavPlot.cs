using NetTopologySuite.Geometries;

namespace Featherbrain.Engine.Navigation;

/// <summary>A floor and the shapes that stand on it, as surveyed.</summary>
internal sealed record NavPlot(NavFloor Floor, Geometry[] Blocked);
