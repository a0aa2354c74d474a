namespace Featherbrain.Game.Core;

/// <summary>Membership of a layer in a mask.</summary>
public static class LayerMaskExtension
{
    public static bool Include(this LayerMask layerMask, int layer) => layerMask.Contains(layer);
}
