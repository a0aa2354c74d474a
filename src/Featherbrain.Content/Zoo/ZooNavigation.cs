namespace Featherbrain.Content.Zoo;

/// <summary>Where people and the cat can walk: the grounds and the wood store's roof, less everything solid.</summary>
public static class ZooNavigation
{
    private static readonly LayerMask Solid = LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Bars);

    public static void Bake(SceneObject stage)
    {
        var fixtures = stage.GetAllInChildren<Collider>(includeInactive: true).Where(IsFixture).ToList();
        var grounds = new NavFloor(PlanOf(ZooMap.Grounds), 0f)
        {
            Hazards = fixtures.FindAll(collider => collider.Object.Layer == GameLayers.Water),

            // The hatch is climbed, and the sliding door is for the bird.
            Closed = [Around(ZooMap.Aviary.Hatch, ZooMap.Aviary.HatchSize.X, 0.2f), Around(ZooMap.Aviary.SlidingDoor, 0.2f, ZooMap.Aviary.DoorwaySize.X)],
        };
        var catRoof = new NavFloor(Around(ZooMap.Shed.CatRoof, 1.8f, 2.4f), ZooMap.Shed.CatRoof.Position.Y) { WalkerRadius = 0.15f, WalkerHeight = 0.4f };
        var survey = NavMeshBaker.Survey([grounds, catRoof], fixtures.Where(collider => Solid.Contains(collider.Object.Layer)));

        // The cutting takes most of a second: it runs beside the loading screen, and the mesh is in place before anyone wakes.
        SceneLoader.Meanwhile(survey.Bake, mesh => NavWorld.Current.Mesh = mesh);
        stage.AddChild("Navigation").Add<NavMeshDrawing>();
    }

    private static bool IsFixture(Collider collider) => !collider.IsTrigger && collider.Object.GetInParents<Body>() is null or { IsKinematic: true };

    private static Rect Around(Vector3 centre, float width, float depth) => PlanOf(Bounds.Around(centre, new Vector3(width, 0f, depth)));

    private static Rect PlanOf(Bounds bounds) => new(bounds.Min.X, bounds.Min.Z, bounds.Size.X, bounds.Size.Z);
}
