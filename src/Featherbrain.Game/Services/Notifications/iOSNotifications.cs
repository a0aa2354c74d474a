namespace Featherbrain.Game.Services;

/// <summary>The iPhone's counterpart, which has nothing to do.</summary>
public sealed class iOSNotifications : Component;
