/*
 * Lets callers play animations by name without knowing what plays them.
 */
namespace Featherbrain.Game.Core;

/// <summary>Plays an actor's animations.</summary>
public interface IAnimationEngine
{
    void PlayAnimation(string animationName);

    void SetSpeed(float speed);

    float GetAnimationDuration(string animationName);
}
