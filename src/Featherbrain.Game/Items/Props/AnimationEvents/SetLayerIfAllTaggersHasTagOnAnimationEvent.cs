namespace Featherbrain.Game.Items;

/// <summary>Puts one object, without its children, on another layer.</summary>
public sealed class SetLayerIfAllTaggersHasTagOnAnimationEvent : TagGatedAnimationEvent
{
    public required SceneObject go;

    /// <summary>The name of one of the <see cref="GameLayers"/>.</summary>
    public required string layerName;

    protected override void OnAllTagged() => go.Layer = GameLayers.Named(layerName);
}
