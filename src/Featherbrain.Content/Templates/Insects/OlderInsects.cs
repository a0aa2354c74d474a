/*
 * Makes one insect template per kind from two recipes, Flyer and Crawler, and files them by
 * InsectType in ByType. Each recipe adds the model, which yields the animator, then a
 * PathFollower, and hands both to the controller that AddInsect puts on the same root. Flyers also
 * pass in their own item id and voice, while crawlers share theirs.
 */
namespace Featherbrain.Content.Templates;

/// <summary>
/// The older insects, one template for each kind: flyers go up and down the patrol line, crawlers wander the walkways. These are
/// what the garden puts out again when a visitor has eaten one.
/// </summary>
public static class OlderInsects
{
    public static readonly Template Bee = Flyer(InsectType.Bee, InsectModels.Bee, InsectClips.Bee, ItemID.Bee, AnimalSounds.BeeBuzz);

    public static readonly Template Butterfly =
        Flyer(InsectType.Butterfly, InsectModels.Butterfly, InsectClips.Butterfly, ItemID.Bee, AnimalSounds.ButterflyFlutter);

    public static readonly Template Fly = Flyer(InsectType.Fly, InsectModels.Fly, InsectClips.FlyGraph, ItemID.Fly, AnimalSounds.FlyBuzz);

    public static readonly Template Bug = Crawler(InsectType.Bug, InsectModels.Bug, InsectClips.OlderBug);

    public static readonly Template Spider = Crawler(InsectType.Spider, InsectModels.Spider, InsectClips.OlderSpider);

    /// <summary>
    /// Has to stay below the fields it lists: static initialisers run from top to bottom, so
    /// further up it would store nulls. A new kind needs an entry here as well as a field, or a
    /// lookup by type misses it.
    /// </summary>
    public static IReadOnlyDictionary<InsectType, Template> ByType { get; } = new Dictionary<InsectType, Template>
    {
        [InsectType.Butterfly] = Butterfly,
        [InsectType.Bee] = Bee,
        [InsectType.Bug] = Bug,
        [InsectType.Fly] = Fly,
        [InsectType.Spider] = Spider,
    };

    private static Template Flyer(InsectType type, Model model, AnimationGraph graph, ItemID id, SoundClip voice) => new($"Older {type}", root =>
    {
        var animator = root.AddInsectModel(model, graph);
        var follower = root.Add(new PathFollower());
        // The reach of 1.8 is more than the whole height band, 1.6 - 0.2 = 1.4.
        root.AddInsect(
            new FlyingInsectController
            {
                ItemID = id,
                Type = type,
                animator = animator,
                follower = follower,
                moveSpeed = 1.6f,
                minHeight = 0.2f,
                maxHeight = 1.6f,
                waypointReachDistance = 1.8f,
                waypoints = InsectSpots.Of(InsectSpots.Patrol),
            },
            flies: true,
            voice);
    });

    /// <summary>
    /// Bug and spider both carry ItemID.Bug, so code that must tell them apart has to look at Type.
    /// </summary>
    private static Template Crawler(InsectType type, Model model, AnimationGraph graph) => new($"Older {type}", root =>
    {
        var animator = root.AddInsectModel(model, graph);
        var follower = root.Add(new PathFollower());
        root.AddInsect(
            new GroundInsectController { ItemID = ItemID.Bug, Type = type, animator = animator, follower = follower, moveSpeed = 0.8f },
            flies: false,
            AnimalSounds.Skitter);
    });
}
