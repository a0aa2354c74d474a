using NetTopologySuite.Geometries;

namespace Featherbrain.Engine.Navigation;

/// <summary>Cuts the colliders out of the floors and triangulates what is left.</summary>
public static class NavMeshBaker
{
    public static NavMesh Bake(IEnumerable<NavFloor> floors, IEnumerable<Collider> obstacles) => Survey(floors, obstacles).Bake();

    /// <summary>Takes down where the colliders stand, on the frame loop; the survey can then be baked on any thread.</summary>
    public static NavSurvey Survey(IEnumerable<NavFloor> floors, IEnumerable<Collider> obstacles)
    {
        var footprints = obstacles.Select(Footprint.Of).ToList();
        return new NavSurvey([.. floors.Select(floor => new NavPlot(floor, Blocked(floor, footprints)))]);
    }

    private static Geometry[] Blocked(NavFloor floor, List<Footprint> footprints) =>
    [
        .. footprints
            .Where(print => print.Top > floor.Height + floor.StepHeight && print.Bottom < floor.Height + floor.WalkerHeight)
            .Select(print => print.Shape)
            .Concat(floor.Closed.Select(Footprint.Of))
            .Concat(floor.Hazards.Select(hazard => Footprint.Of(hazard).Shape)),
    ];
}
