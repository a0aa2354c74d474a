/*
 * Ignores height: points 3 apart in X and 4 in Z are 5 apart, whatever their Y.
 */
namespace Featherbrain.Game.Core;

/// <summary>Distances as seen from above.</summary>
public static class Vector3Extension
{
    public static float DistanceOnXZPlane(this Vector3 source, Vector3 target) =>
        new Vector2(source.X - target.X, source.Z - target.Z).Length();
}
