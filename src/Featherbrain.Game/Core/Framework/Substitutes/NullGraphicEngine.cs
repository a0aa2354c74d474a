/*
 * Ignores position and facing and always reports the origin, through one shared instance made on
 * first use.
 */
namespace Featherbrain.Game.Core;

/// <summary>Stands in for an actor's missing graphics engine.</summary>
public sealed class NullGraphicEngine : IGraphicEngine
{
    private static NullGraphicEngine? instance;

    public static NullGraphicEngine Instance => instance ??= new();

    public Vector3 WorldPosition => Vector3.Zero;

    public void SetWorldPosition(Vector3 position)
    {
    }

    public void SetForward(Vector3 forward)
    {
    }
}
