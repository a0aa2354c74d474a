/*
 * Defines a template for each of the garden's five insects. A builder first adds the model, then
 * the insect with AddInsect, and last its states with AddStates. That order matters: AddInsect
 * measures the model for the pick volume, and AddStates puts the states on the object that the
 * insect already belongs to. The states are handed the insect, and where they need them the
 * animator or vision sensor made earlier in the same builder.
 */
namespace Featherbrain.Content.Templates;

/// <summary>The five insects of the garden, each with its states, its spots and its tuning.</summary>
public static class Insects
{
    /// <summary>
    /// What the spider climbs. It leaves out the Boundary layer, so the unseen walls only turn it
    /// aside.
    /// </summary>
    private static readonly LayerMask Scenery = LayerMask.Of(GameLayers.Default);

    /// <summary>What an insect goes around: scenery, and the unseen walls, which it can't climb. Bars it slips through.</summary>
    private static readonly LayerMask Obstacles = LayerMask.Of(GameLayers.Default, GameLayers.Boundary);
    /// <summary>
    /// Lets the spider's climb down detect the ground, which is in neither of the other masks.
    /// </summary>
    private static readonly LayerMask Ground = LayerMask.Of(GameLayers.Ground);

    /// <summary>
    /// The animator isn't kept, as none of the bee's states takes one.
    /// </summary>
    public static readonly Template Bee = new("Bee", root =>
    {
        root.AddInsectModel(InsectModels.Bee, InsectClips.Bee);
        // The sensor looks for the same layers that the fly state treats as obstacles; change the
        // two together.
        var sensor = root.Add(new RaycastVisionSensor { defaultLayerMask = Obstacles });
        // Passing flies as true turns gravity off and sets the drag to 3, so the bee hangs in the
        // air when let go.
        var bee = root.AddInsect(new Bee { ItemID = ItemID.Bee, waypoints = InsectSpots.Of(InsectSpots.Bees) }, flies: true, AnimalSounds.BeeBuzz);
        bee.AddStates(
            new BeeFlyState { bee = bee, visionSensor = sensor, speed = 1.5f, rotationSpeed = 300, obstacleLayer = Obstacles, stopChance = 0.4f },
            new BeeStopState { bee = bee, stoppingTime = new(0.8f, 2.5f) },
            new BeeHoldState());
    });

    /// <summary>
    /// Built like the bee, but slower and with longer stops: speed 1 against 1.5, and 1 to 3
    /// against 0.8 to 2.5.
    /// </summary>
    public static readonly Template Butterfly = new("Butterfly", root =>
    {
        root.AddInsectModel(InsectModels.Butterfly, InsectClips.Butterfly);
        var sensor = root.Add(new RaycastVisionSensor { defaultLayerMask = Obstacles });
        // Carries the bee's ItemID, so code that goes by that id alone can't tell the two apart.
        var butterfly = root.AddInsect(
            new Butterfly { ItemID = ItemID.Bee, waypoints = InsectSpots.Of(InsectSpots.Butterflies) }, flies: true, AnimalSounds.ButterflyFlutter);
        butterfly.AddStates(
            new ButterflyFlyState
            {
                butterfly = butterfly,
                visionSensor = sensor,
                speed = 1,
                rotationSpeed = 200,
                obstacleLayer = Obstacles,
                stopChance = 0.5f,
            },
            new ButterflyStopState { butterfly = butterfly, stoppingTime = new(1, 3) },
            new ButterflyHoldState());
    });

    /// <summary>
    /// A crawler with two sets of spots, one to wander between and one to hide at. It heads for a
    /// hide at 1.2, half as fast again as its usual 0.8.
    /// </summary>
    public static readonly Template Bug = new("Bug", root =>
    {
        var animator = root.AddInsectModel(InsectModels.Bug, InsectClips.Bug);
        var bug = root.AddInsect(
            new Bug00 { ItemID = ItemID.Bug, waypoints = InsectSpots.Of(InsectSpots.Bugs), hideWaypoints = InsectSpots.Of(InsectSpots.BugHides) },
            flies: false,
            AnimalSounds.Skitter);
        // The moving states take their clip through animationName, the stop and hide states
        // through animatorName. The braces after steering set a field on the object that the state
        // already holds and don't make a new one, so its other settings stay as they are.
        bug.AddStates(
            new Bug00MoveState { bug00 = bug, animator = animator, animationName = InsectClips.Walk, speed = 0.8f, rotationSpeed = 240, steering = { obstacleLayer = Obstacles } },
            new Bug00StopState { bug00 = bug, animator = animator, animatorName = InsectClips.Stop, stoppingTime = new(1, 2.5f) },
            new Bug00MoveToHidePosition { bug00 = bug, animator = animator, animationName = InsectClips.Walk, speed = 1.2f, steering = { obstacleLayer = Obstacles } },
            new Bug00HideState { bug00 = bug, animator = animator, animatorName = InsectClips.Hide, hidingTime = new(3, 6) },
            new Bug00HoldState());
    });

    /// <summary>
    /// Has separate points for flying and for resting, and so a state of its own for the way to a
    /// rest.
    /// </summary>
    public static readonly Template Fly = new("Fly", root =>
    {
        var animator = root.AddInsectModel(InsectModels.Fly, InsectClips.FlyGraph);
        var fly = root.AddInsect(
            new Fly { ItemID = ItemID.Fly, flyPoints = InsectSpots.Of(InsectSpots.Flies), idlePoints = InsectSpots.Of(InsectSpots.FlyRests) },
            flies: true,
            AnimalSounds.FlyBuzz);
        // The fly state gets its obstacle mask directly, while the flight to a rest gets it
        // through steering; a change of mask has to reach both.
        fly.AddStates(
            new FlyFlyState
            {
                fly = fly,
                animator = animator,
                animationName = InsectClips.Fly,
                speed = 1.6f,
                stopChance = 0.2f,
                goToIdleChance = 0.55f,
                rotationSpeed = 6,
                minOrbitRadius = 0.6f,
                maxOrbitRadius = 1.6f,
                minYOffset = -0.3f,
                obstacleLayer = Obstacles,
            },
            new FlyFlyToIdlePositionState { fly = fly, animator = animator, animationName = InsectClips.Fly, speed = 1.5f, steering = { obstacleLayer = Obstacles } },
            new FlyIdleState { fly = fly, animator = animator, animationName = InsectClips.Settle, idleTime = new(2, 5), moveSpeed = 0.3f },
            new FlyStopOnAirState { fly = fly, stoppingTime = new(0.8f, 2), rotationDuration = 0.4f },
            new FlyHoldState());
    });

    /// <summary>
    /// Walks like the bug but also climbs, with one state for going up a wall and another for
    /// coming down to the ground. It shares the bug's ItemID and its skitter.
    /// </summary>
    public static readonly Template Spider = new("Spider", root =>
    {
        var animator = root.AddInsectModel(InsectModels.Spider, InsectClips.Spider);
        var spider = root.AddInsect(new Spider { ItemID = ItemID.Bug, waypoints = InsectSpots.Of(InsectSpots.Spiders) }, flies: false, AnimalSounds.Skitter);
        // Default is in both the wall mask and the steering mask, so a wall to climb also counts
        // as an obstacle by layer; the walking state is therefore given the spider's walls as
        // ignoreColliders. Climbing up and down use the same speed, wall distance and wall offset,
        // which are written out twice and need changing in both.
        spider.AddStates(
            new SpiderMoveState
            {
                spider = spider,
                animator = animator,
                animationName = InsectClips.Walk,
                speed = 0.9f,
                ignoreColliders = InsectSpots.SpiderWalls(),
                wallDetectionDistance = 0.35f,
                wallDetectAheadOffset = 0.06f,
                wallLayer = Scenery,
                steering = { obstacleLayer = Obstacles },
            },
            new SpiderClimbUpState
            {
                spider = spider,
                animator = animator,
                animationName = InsectClips.Climb,
                maxOnWallDuration = 6,
                snappingDuration = 0.3f,
                offsetFromWallSurface = 0.02f,
                rotateUpDuration = 0.35f,
                faceWallDuration = 0.25f,
                moveSpeed = 0.8f,
                wallAheadDetectionOffsetZ = 0.15f,
                wallAheadDetectionOffsetY = 0.1f,
                wallDetectDistance = 0.3f,
                wallLayer = Scenery,
                wallDetectionOffset = 0.1f,
                obstacleDetectionDistance = 0.3f,
                obstacleLayer = Scenery,
                obstacleDetectionOffsetY = 0.1f,
                obstacleDetectionOffsetAngle = -20,
                rotateToNormalDuration = 0.35f,
            },
            new SpiderClimbDownState
            {
                spider = spider,
                animator = animator,
                animationName = InsectClips.Climb,
                rotateUpDuration = 0.4f,
                moveSpeed = 0.8f,
                groundDetectionOffsetY = 0.05f,
                groundDetectDistance = 0.2f,
                groundLayer = Ground,
                wallDetectDistance = 0.3f,
                wallLayer = Scenery,
                wallDetectionOffset = 0.1f,
                rotateToNormalDuration = 0.35f,
            },
            new SpiderStopState { spider = spider, animator = animator, animatorName = InsectClips.Stop, stoppingTime = new(1, 3) },
            new SpiderHoldState());
    });
}
