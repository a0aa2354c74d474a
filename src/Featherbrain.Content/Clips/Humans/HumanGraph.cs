namespace Featherbrain.Content.Clips;

/// <summary>Every state that a person can be in.</summary>
public static class HumanGraph
{
    public const string Pace = "Pace";

    private static readonly string[] Base =
    [
        "Locomotion", "Walk", "Run", "Give", "Give Loop", "Photo GetOut", "Photo GetIn", "Photo Idle", "Puke", "Eat",
        "Ass Showing", "Poop", "Poop Loop", "CageHits", "Cage Hold Set Pose", "Cage Shake", "Cage Release", "Cage HeadInto",
        "Cage HeadInto Tongue Tease", "Cage HeadOut", "Cage Idle", "Cage Leg", "Teasing Gorilla", "Teasing Stick",
        "TeasingEarsPalms", "Throw", "GiveEnd", "Laughter", "Regret", "Wonder", "Applause", "Talking Cycle", "Laugh and Point", "Zoo Greetings",
        "Lies Cries", "GetUpFront", "GetUpBack", "SellerIdle", "SellerBeckon", "SellerGreet", "SellerShoo", "SellerAlarm",
    ];

    private static readonly string[] Upper = ["DefaultUpperBody", "HitReactionLeft", "HitReactionRight"];

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .Parameters("Speed", Pace)
        .States([.. Base.Select(name => Clip.Loop(name, 1))])
        .States([.. OfficerClips.Base])
        .Layer("UpperBody", weight: 0, mask: ["Spine"])
        .States([.. Upper.Select(name => Clip.Loop(name, 1))])
        .States([.. OfficerClips.Upper]);
}
