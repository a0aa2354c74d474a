/*
 * Hashes each animator name once, when the class is first used, so that playing a state or setting
 * the speed passes an int instead of a string. VisitorAnimatorController cross-fades to the states
 * and writes the parameter. The strings have to match the names in the animator, and their spacing
 * follows no single pattern, so copy them exactly and do not derive them from the field names.
 */
namespace Featherbrain.Game.Npc;

/// <summary>The states of a person's animator, and its one parameter.</summary>
public static class VisitorAnimHash
{
    public static readonly int Locomotion = Animator.Hash("Locomotion");
    public static readonly int Walk = Animator.Hash("Walk");
    public static readonly int Run = Animator.Hash("Run");
    /// <summary>
    /// The parameter among the states: SetFloatSpeed writes it, and it is not for PlayAnimation.
    /// </summary>
    public static readonly int Speed = Animator.Hash("Speed");
    /// <summary>
    /// A state can also be played by handing its hash straight to PlayAnimation, without a method
    /// of its own.
    /// </summary>
    public static readonly int KickLeft = Animator.Hash("KickLeft");
    public static readonly int KickRight = Animator.Hash("KickRight");
    public static readonly int Give = Animator.Hash("Give");
    /// <summary>
    /// Written with a space, unlike GiveEnd below. PlayGiveLoop leaves this state running if it is
    /// already current.
    /// </summary>
    public static readonly int GiveLoop = Animator.Hash("Give Loop");
    public static readonly int GiveEnd = Animator.Hash("GiveEnd");
    public static readonly int PhotoGetOut = Animator.Hash("Photo GetOut");
    public static readonly int PhotoGetIn = Animator.Hash("Photo GetIn");
    public static readonly int PhotoIdle = Animator.Hash("Photo Idle");
    public static readonly int Puke = Animator.Hash("Puke");
    public static readonly int Eat = Animator.Hash("Eat");
    public static readonly int AssShowing = Animator.Hash("Ass Showing");
    public static readonly int Poop = Animator.Hash("Poop");
    public static readonly int PoopLoop = Animator.Hash("Poop Loop");
    public static readonly int CageHits = Animator.Hash("CageHits");
    public static readonly int CageHoldSetPose = Animator.Hash("Cage Hold Set Pose");
    public static readonly int CageShake = Animator.Hash("Cage Shake");
    public static readonly int CageRelease = Animator.Hash("Cage Release");
    public static readonly int CageHeadInto = Animator.Hash("Cage HeadInto");
    public static readonly int CageHeadIntoTongueTease = Animator.Hash("Cage HeadInto Tongue Tease");
    public static readonly int CageHeadOut = Animator.Hash("Cage HeadOut");
    public static readonly int CageIdle = Animator.Hash("Cage Idle");
    public static readonly int CageLeg = Animator.Hash("Cage Leg");
    public static readonly int EnterCage = Animator.Hash("Enter Cage");
    public static readonly int EscapeCage = Animator.Hash("Escape Cage");
    public static readonly int TeasingGorilla = Animator.Hash("Teasing Gorilla");
    public static readonly int TeasingStick = Animator.Hash("Teasing Stick");
    /// <summary>
    /// Written as one word, unlike the two teasing states above.
    /// </summary>
    public static readonly int TeasingEarsPalms = Animator.Hash("TeasingEarsPalms");
    public static readonly int Throw = Animator.Hash("Throw");
    public static readonly int Laughter = Animator.Hash("Laughter");
    public static readonly int Regret = Animator.Hash("Regret");
    public static readonly int Wonder = Animator.Hash("Wonder");
    public static readonly int Applause = Animator.Hash("Applause");
    public static readonly int TalkingCycle = Animator.Hash("Talking Cycle");
    public static readonly int LaughAndPoint = Animator.Hash("Laugh and Point");
    public static readonly int ZooGreetings = Animator.Hash("Zoo Greetings");
    public static readonly int LiesCries = Animator.Hash("Lies Cries");
    /// <summary>
    /// Both hit reactions are played on the upper body layer, so the animator needs these two
    /// states there and not on the base layer.
    /// </summary>
    public static readonly int HitReactionLeft = Animator.Hash("HitReactionLeft");
    public static readonly int HitReactionRight = Animator.Hash("HitReactionRight");
}
