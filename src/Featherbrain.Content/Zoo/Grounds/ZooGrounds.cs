/*
 * Gathers the standing scenery under one "Zoo" child of the stage: the ground, slabs and kerbs are
 * placed here, and each later builder receives that same object.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>Builds everything in the zoo that stands still.</summary>
public static class ZooGrounds
{
    public static void Build(SceneObject stage)
    {
        var zoo = stage.AddChild("Zoo");
        zoo.Place(Terrain.Ground);
        zoo.Place(Pavements.All);
        foreach (var kerb in Terrain.Kerbs)
        {
            zoo.Place(kerb);
        }

        Perimeter.Build(zoo);
        Enclosures.Build(zoo);
        Promenade.Build(zoo);
        Forecourts.Build(zoo);
        Park.Build(zoo);
        Planting.Build(zoo);
    }
}
