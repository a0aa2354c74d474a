/*
 * Ignores playback and speed and reports a duration of zero for every name, through one shared
 * instance made on first use.
 */
namespace Featherbrain.Game.Core;

/// <summary>Stands in for an actor's missing animation engine.</summary>
public sealed class NullAnimationEngine : IAnimationEngine
{
    private static NullAnimationEngine? instance;

    public static NullAnimationEngine Instance => instance ??= new();

    public void PlayAnimation(string animationName)
    {
    }

    public void SetSpeed(float speed)
    {
    }

    public float GetAnimationDuration(string animationName) => 0;
}
