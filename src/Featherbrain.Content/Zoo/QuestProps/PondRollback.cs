namespace Featherbrain.Content.Zoo;

/// <summary>
/// Whatever is dropped or thrown into the pond is fished out onto the bank a few seconds later, so no quest item is lost in it.
/// Only a thin layer at the water's face: a bird wading with something in its beak keeps it.
/// </summary>
internal static class PondRollback
{
    private const float Bottom = -0.4f;
    private const float Top = 0.16f;

    /// <summary>On the path along the north shore, clear of every pool.</summary>
    private static readonly Spot[] Banks = [new(-19.5, 0.3, -8.6), new(-27.5, 0.3, -9)];

    public static void Build(SceneObject props)
    {
        var pond = props.AddChild("Pond rollback");
        var banks = Array.ConvertAll(Banks, spot => pond.AddAt("Bank", spot).Transform);
        foreach (var (centre, radius) in ZooMap.Pond.Pools)
        {
            var water = pond.AddChild("Water", centre + (Vec.Up * ((Bottom + Top) / 2)));
            water.Layer = GameLayers.Zone;
            water.Add(new CylinderCollider { IsTrigger = true, Radius = radius, Height = Top - Bottom });
            water.Add(new ItemRollbackZone { defaultSpawnPoint = [.. banks] });
        }
    }
}
