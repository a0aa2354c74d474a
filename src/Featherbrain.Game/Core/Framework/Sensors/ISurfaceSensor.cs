namespace Featherbrain.Game.Core;

/// <summary>What an actor stands on.</summary>
public interface ISurfaceSensor : IDisposable
{
    /// <summary>Carries the point that was hit and the new surface.</summary>
    event Action<Vector3, SurfaceType>? OnSurfaceChanged;

    SurfaceType CurrentSurface { get; }
}
