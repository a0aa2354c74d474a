using static Featherbrain.Engine.Animation.Posing;

namespace Featherbrain.Content.Clips;

/// <summary>
/// The insects' states. Flyers beat their wings ("Fly"; the fly also sits, "Rest"); crawlers walk on alternating legs ("Walk"),
/// stand and look about ("Stop"), and the bug tucks itself in ("Hide") while the spider hurries up walls ("Climb").
/// </summary>
public static class InsectClips
{
    public const string Fly = "Fly";
    public const string Settle = "Rest";
    public const string Walk = "Walk";
    public const string Stop = "Stop";
    public const string Hide = "Hide";
    public const string Climb = "Climb";

    // A right wing turned about +Z rises.
    private static readonly Pose WingsUp = Both(Turn("WingR", z: 40));

    public static AnimationGraph Bee { get; } = new AnimationGraph().States(Beating(Fly, 0.07f, "Wing"));

    public static AnimationGraph Butterfly { get; } = new AnimationGraph().States(
        Clip.Loop(Fly, 0.5f).Over(Both(Turn("WingR", z: 35) + Turn("HindWingR", z: 35)))
            .Wobble(Both(Turn("WingR", z: 40) + Turn("HindWingR", z: 36)))
            .Wobble(Move(InsectParts.Body, y: 0.015f), phase: 0.25f));

    public static AnimationGraph FlyGraph { get; } = new AnimationGraph().States(
        Beating(Fly, 0.05f, "Wing"),
        Clip.Loop(Settle, 2.4f).Over(Both(Turn("WingR", y: -50, z: -8)))
            .Key(0, Rest).Key(1.2f, Rest).Key(1.4f, Both(Turn("WingR", z: 25)), Ease.OutBack).Key(1.8f, Rest));

    public static AnimationGraph Bug { get; } = Crawler(legsPerSide: 3, extra: Clip.Loop(Hide, 2f)
        .Over(Move(InsectParts.Body, y: -0.03f) + Legs(3, x: 0, y: 0, z: 35))
        .Wobble(Stretch(InsectParts.Body, y: 1.03f)));

    public static AnimationGraph Spider { get; } = Crawler(legsPerSide: 4, extra: Stepping(Climb, 0.2f, 4, swing: 30));

    /// <summary>The older crawlers blend from standing to walking by their "Speed".</summary>
    public static AnimationGraph OlderBug { get; } = Wandering(legsPerSide: 3);

    public static AnimationGraph OlderSpider { get; } = Wandering(legsPerSide: 4);

    private static Clip Beating(string name, float seconds, string wing) =>
        Clip.Loop(name, seconds).Over(WingsUp).Wobble(Both(Turn(wing + "R", z: 45)));

    private static AnimationGraph Crawler(int legsPerSide, Clip extra) => new AnimationGraph().States(
        Stepping(Walk, 0.32f, legsPerSide, swing: 22),
        Standing(),
        extra);

    private static AnimationGraph Wandering(int legsPerSide) =>
        new AnimationGraph().SpeedBlend("Wander", "Speed", (0, Standing()), (0.8f, Stepping(Walk, 0.32f, legsPerSide, swing: 22)));

    /// <summary>Stands and looks one way, then the other.</summary>
    private static Clip Standing() =>
        Clip.Loop(Stop, 1.6f).Key(0, Rest).Key(0.5f, Turn(InsectParts.Body, y: 12, x: -6), Ease.OutBack)
            .Key(1.1f, Turn(InsectParts.Body, y: -10), Ease.OutBack).Key(1.6f, Rest);

    /// <summary>Legs swing in two sets, each leg against its neighbours, with a little bob of the body.</summary>
    private static Clip Stepping(string name, float seconds, int legsPerSide, float swing)
    {
        var pose = Rest;
        for (var leg = 0; leg < legsPerSide; leg++)
        {
            var sign = leg % 2 == 0 ? 1 : -1;
            pose += Turn($"LegR{leg}", y: swing * sign, z: -8 * sign) + Turn($"LegL{leg}", y: swing * sign, z: -8 * sign);
        }

        return Clip.Loop(name, seconds).Wobble(pose).Wobble(Move(InsectParts.Body, y: 0.006f), cycles: 2);
    }

    private static Pose Legs(int perSide, float x, float y, float z) => Both(Enumerable.Range(0, perSide)
        .Select(leg => Turn($"LegR{leg}", x, y, z)).Aggregate(Rest, (all, one) => all + one));
}
