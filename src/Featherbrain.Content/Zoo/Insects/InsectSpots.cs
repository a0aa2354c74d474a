/*
 * Turns the garden's spots in ZooMap into a tree of objects: a root, a child for each group, and
 * under it a waypoint for each spot. Of later finds a group by its parent object's name, so each
 * group constant is both that name and the lookup key, and Build has to run first.
 */
namespace Featherbrain.Content.Zoo;

/// <summary>The garden's waypoints for insects, in named groups, which an insect's template looks up when it is built.</summary>
public static class InsectSpots
{
    public const string Root = "Insect spots";
    public const string Bees = "Bee points";
    public const string Butterflies = "Butterfly points";
    public const string Flies = "Fly points";
    public const string FlyRests = "Fly rests";
    public const string Bugs = "Bug points";
    public const string BugHides = "Bug hides";
    public const string Spiders = "Spider points";
    public const string Patrol = "Patrol line";
    public const string Crawlers = "Crawler starts";

    /// <summary>Where a spider climbs rather than steers around.</summary>
    public const string SpiderWallCollider = "Spider wall collider";

    /// <summary>
    /// The parent should sit unturned at the origin, because the spots are measured from the
    /// fountain and passed on unchanged as child positions.
    /// </summary>
    public static void Build(SceneObject zoo)
    {
        var root = zoo.AddChild(Root);
        Add(root, Bees, ZooMap.Garden.BeePoints, radius: 0.8f);
        Add(root, Butterflies, ZooMap.Garden.ButterflyPoints, radius: 0.3f);
        Add(root, Flies, ZooMap.Garden.FlyPoints, radius: 0.4f);
        Add(root, FlyRests, ZooMap.Garden.FlyRests, radius: 0.1f);
        Add(root, Bugs, ZooMap.Garden.BugPoints, radius: 1.5f);
        Add(root, BugHides, ZooMap.Garden.BugHides, radius: 0.15f);
        Add(root, Spiders, ZooMap.Garden.SpiderPoints, radius: 0.2f);
        Add(root, Patrol, ZooMap.Garden.PatrolLine, radius: 0.5f);
        Add(root, Crawlers, ZooMap.Garden.CrawlerStarts, radius: 0.5f);
    }

    /// <summary>The waypoints of a group in the world being played.</summary>
    public static Waypoint[] Of(string group) =>
        [.. World.Current.FindAll<Waypoint>(includeInactive: true).Where(point => point.Transform.Parent?.Object.Name == group)];

    /// <summary>The solid faces of the spider walls.</summary>
    public static List<Collider> SpiderWalls() =>
        [.. World.Current.FindAll<Collider>(includeInactive: true).Where(collider => collider.Object.Name == SpiderWallCollider)];

    /// <summary>
    /// Points are numbered from 0, as in "Bee points 0", while their parent bears the bare group
    /// name that Of compares. An empty array leaves a group with no points.
    /// </summary>
    private static void Add(SceneObject root, string group, Spot[] spots, float radius)
    {
        var parent = root.AddChild(group);
        foreach (var (i, spot) in spots.Index())
        {
            var point = parent.AddChild($"{group} {i}", spot.Position);
            // Spider points keep their wall's heading, 160 or 200 degrees, as Spot.At adds no turn
            // by default.
            point.Transform.Rotation = spot.Rotation;
            point.Add(new Waypoint { radius = radius });
        }
    }
}
