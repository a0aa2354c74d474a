namespace Featherbrain.Engine.Animation;

/// <summary>A component on an animator's object that sets IK goals once the clips have posed the figure.</summary>
public interface IAnimatorIKHandler
{
    void OnAnimatorIK();
}
