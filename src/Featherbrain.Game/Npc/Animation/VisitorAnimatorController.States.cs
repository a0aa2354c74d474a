/*
 * Gives callers a named method for each of these states, so they need not handle hashes. Each
 * passes its hash and the caller's fade time to PlayAnimation in the other part of the class,
 * which uses layer 0 when none is named and does nothing without an animator. None of them looks
 * at the current state first, so they are meant to be called on a change and not on every frame;
 * KeepPlaying is there for repeated calls.
 */
namespace Featherbrain.Game.Npc;

// One operation for each state that is simply cross-faded to on the base layer.
public sealed partial class VisitorAnimatorController
{
    /// <summary>
    /// PlayLocomotion(0.2f) becomes a cross-fade to Locomotion over 0.2 seconds on layer 0.
    /// </summary>
    public void PlayLocomotion(float seconds) => PlayAnimation(VisitorAnimHash.Locomotion, seconds);

    public void PlayWalk(float seconds) => PlayAnimation(VisitorAnimHash.Walk, seconds);

    /// <summary>
    /// Only the state changes here; the Speed parameter keeps its value until SetFloatSpeed is
    /// called.
    /// </summary>
    public void PlayRun(float seconds) => PlayAnimation(VisitorAnimHash.Run, seconds);

    public void PlayGive(float seconds) => PlayAnimation(VisitorAnimHash.Give, seconds);

    /// <summary>
    /// The loop that belongs with these two is in the other part, since it must not restart while
    /// it is current.
    /// </summary>
    public void PlayGiveEnd(float seconds) => PlayAnimation(VisitorAnimHash.GiveEnd, seconds);

    public void PlayPhotoGetOut(float seconds) => PlayAnimation(VisitorAnimHash.PhotoGetOut, seconds);

    public void PlayPhotoGetIn(float seconds) => PlayAnimation(VisitorAnimHash.PhotoGetIn, seconds);

    public void PlayPhotoIdle(float seconds) => PlayAnimation(VisitorAnimHash.PhotoIdle, seconds);

    public void PlayAssShowing(float seconds) => PlayAnimation(VisitorAnimHash.AssShowing, seconds);

    public void PlayPoop(float seconds) => PlayAnimation(VisitorAnimHash.Poop, seconds);

    /// <summary>
    /// Unlike PlayGiveLoop, this asks for a new cross-fade even if the loop is already playing.
    /// </summary>
    public void PlayPoopLoop(float seconds) => PlayAnimation(VisitorAnimHash.PoopLoop, seconds);

    public void PlayCageHits(float seconds) => PlayAnimation(VisitorAnimHash.CageHits, seconds);

    public void PlayCageHoldSetPose(float seconds) => PlayAnimation(VisitorAnimHash.CageHoldSetPose, seconds);

    public void PlayCageShake(float seconds) => PlayAnimation(VisitorAnimHash.CageShake, seconds);

    public void PlayCageRelease(float seconds) => PlayAnimation(VisitorAnimHash.CageRelease, seconds);

    public void PlayCageHeadInto(float seconds) => PlayAnimation(VisitorAnimHash.CageHeadInto, seconds);

    public void PlayCageHeadIntoTongueTease(float seconds) => PlayAnimation(VisitorAnimHash.CageHeadIntoTongueTease, seconds);

    public void PlayCageHeadOut(float seconds) => PlayAnimation(VisitorAnimHash.CageHeadOut, seconds);

    public void PlayCageIdle(float seconds) => PlayAnimation(VisitorAnimHash.CageIdle, seconds);

    public void PlayCageLeg(float seconds) => PlayAnimation(VisitorAnimHash.CageLeg, seconds);

    /// <summary>
    /// Returns at once, without waiting for the animation. A caller that must know how far it has
    /// got can ask IsPlaying and GetCurrentAnimationNormalizedTime.
    /// </summary>
    public void PlayEnterCage(float seconds) => PlayAnimation(VisitorAnimHash.EnterCage, seconds);

    public void PlayEscapeCage(float seconds) => PlayAnimation(VisitorAnimHash.EscapeCage, seconds);

    public void PlayTeasingGorilla(float seconds) => PlayAnimation(VisitorAnimHash.TeasingGorilla, seconds);

    public void PlayTeasingStick(float seconds) => PlayAnimation(VisitorAnimHash.TeasingStick, seconds);

    public void PlayTeasingEarsPalms(float seconds) => PlayAnimation(VisitorAnimHash.TeasingEarsPalms, seconds);

    public void PlayThrow(float seconds) => PlayAnimation(VisitorAnimHash.Throw, seconds);

    public void PlayLaughter(float seconds) => PlayAnimation(VisitorAnimHash.Laughter, seconds);

    public void PlayRegret(float seconds) => PlayAnimation(VisitorAnimHash.Regret, seconds);

    public void PlayWonder(float seconds) => PlayAnimation(VisitorAnimHash.Wonder, seconds);

    public void PlayApplause(float seconds) => PlayAnimation(VisitorAnimHash.Applause, seconds);

    public void PlayTalkingCycle(float seconds) => PlayAnimation(VisitorAnimHash.TalkingCycle, seconds);

    public void PlayLaughAndPoint(float seconds) => PlayAnimation(VisitorAnimHash.LaughAndPoint, seconds);

    public void PlayZooGreetings(float seconds) => PlayAnimation(VisitorAnimHash.ZooGreetings, seconds);

    public void PlayLiesCries(float seconds) => PlayAnimation(VisitorAnimHash.LiesCries, seconds);
}
