namespace Featherbrain.Content.Templates;

/// <summary>Ties the hook to whoever it grips. The grip feels no weight, so alone it would leave a snagged catch behind.</summary>
internal sealed class HookLeash(Joint grip, Joint leash) : Component
{
    protected override void OnFixedUpdate() => leash.ConnectedBody = grip.IsRunning ? grip.ConnectedBody : null;

    protected override void OnDisable() => leash.ConnectedBody = null;
}
