namespace Featherbrain.Content.Templates;

/// <summary>Starts a toy's show when it is used, which it tells by the toy's cooldown beginning.</summary>
internal sealed class UseWatcher(IAbility toy, Action show) : Component
{
    private bool wasReady;

    protected override void OnEnable() => wasReady = toy.CanActivate();

    protected override void OnUpdate()
    {
        var isReady = toy.CanActivate();
        if (wasReady && !isReady)
        {
            show();
        }

        wasReady = isReady;
    }
}
