/*
 * Gathers the clip lists for people and the seller into one animation graph, so a clip added to
 * one of those lists becomes a state with no more wiring here. Walking and running are mixed by
 * Pace, and one-shots such as Give run on into their loops through Then, which finds both by name.
 */
namespace Featherbrain.Content.Clips;

/// <summary>Every state that a person can be in. Standing and the gaits blend by how fast the figure really moves.</summary>
public static class HumanGraph
{
    /// <summary>
    /// Measured against the gait speeds in HumanGaits, so it has to be given in their unit.
    /// </summary>
    public const string Pace = "Pace";

    /// <summary>
    /// Layer comes after the full-body states so that HumanFallClips.Upper goes on UpperBody, which
    /// starts at weight 0 and is masked to Spine.
    /// </summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .Parameters("Speed")
        .SpeedBlend("Locomotion", Pace, (0, HumanGaits.Stand), (HumanGaits.StrollSpeed, HumanGaits.Stroll))
        .SpeedBlend("Walk", Pace, (0, HumanGaits.Stand), (HumanGaits.StrollSpeed, HumanGaits.Stroll), (HumanGaits.HurrySpeed, HumanGaits.Hurry))
        .SpeedBlend("Run", Pace, (0, HumanGaits.Stand), (HumanGaits.HurrySpeed, HumanGaits.Hurry), (HumanGaits.RunSpeed, HumanGaits.Flee))
        .States(HumanRoutineClips.All)
        .States(HumanGestureClips.All)
        .States(HumanCageClips.All)
        .States(HumanFallClips.All)
        .States(SellerClips.All)
        .Then("Give", "Give Loop", fade: 0.2f)
        .Then("Photo GetOut", "Photo Idle", fade: 0.2f)
        .Then("Cage Hold Set Pose", "Cage Idle", fade: 0.2f)
        .Then("Cage HeadInto", "Cage HeadInto Tongue Tease", fade: 0.2f)
        .Then("Poop", "Poop Loop", fade: 0.2f)
        .Then("Ass Showing", "Ass Showing Loop", fade: 0.1f)
        .Then("SellerBeckon", "SellerIdle", fade: 0.3f)
        .Layer("UpperBody", weight: 0, mask: ["Spine"])
        .States(HumanFallClips.Upper);
}
