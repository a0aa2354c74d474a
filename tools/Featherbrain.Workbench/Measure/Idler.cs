namespace Featherbrain.Workbench.Measure;

/// <summary>A script that is asked for every callback and has nothing to do, like most of the zoo at any moment.</summary>
internal sealed class Idler : Component
{
    protected override void OnFixedUpdate()
    {
    }

    protected override void OnUpdate()
    {
    }

    protected override void OnLateUpdate()
    {
    }
}
