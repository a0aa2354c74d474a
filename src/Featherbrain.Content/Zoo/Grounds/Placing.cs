namespace Featherbrain.Content.Zoo;

/// <summary>Stands scenery on the map, never to move again.</summary>
internal static class Placing
{
    public static void Place(this SceneObject zoo, SetPiece piece, Spot spot = default, double scale = 1)
    {
        var placed = piece.AddTo(zoo, spot.Position, spot.Euler);
        placed.Transform.LocalScale = new Vector3((float)scale);
        placed.MarkStatic();
    }

    public static void Place(this SceneObject zoo, SetPiece piece, IEnumerable<Spot> spots)
    {
        foreach (var spot in spots)
        {
            zoo.Place(piece, spot);
        }
    }

    /// <summary>Stands a copy on each (x, z), turned and sized by where it is, so that no two look alike.</summary>
    public static void Plant(this SceneObject zoo, SetPiece piece, double scale, params Xy[] places)
    {
        foreach (Vector2 place in places)
        {
            var chance = Scalar.Repeat(place.X * 0.731f + place.Y * 0.377f, 1);
            zoo.Place(piece, new Spot(place.X, -0.02, place.Y, chance * 1000), scale * (0.88 + chance * 0.24));
        }
    }

    public static void Plant(this SceneObject zoo, SetPiece piece, double scale, IEnumerable<Spot> spots) =>
        zoo.Plant(piece, scale, [.. spots.Select(spot => (Xy)(spot.Position.X, spot.Position.Z))]);
}
