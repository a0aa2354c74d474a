/*
 * Runs the animals' animation graphs by setting triggers, flags and speeds, letting time pass, and
 * reading back the state or the events raised. Each test builds its own figures in a bare world.
 */
using Featherbrain.Content.Models;
using Featherbrain.Engine.Animation;

namespace Featherbrain.Game.Tests.Figures;

public sealed class AnimalFigureTests : WorldTest
{
    [Fact]
    public void EveryBoneThatAClipMovesExistsAndPipAnswersAllHisTriggers()
    {
        var stage = new SceneObject();
        stage.AddParrot();
        stage.AddDuchess();
        stage.AddCat();
        var pip = stage.AddPip().Animator;
        foreach (var trigger in new[] { "Shake", "GiveHand", "Eat", "Happy", "Sad", "Fly", "Landing", "LookAround", "Idle" })
        {
            pip.SetTrigger(trigger);
            RunFor(1);
            // Each trigger leads to a state of the same name, still current a second later.
            Assert.Equal(trigger, pip.GetState().Name);
        }

        // A clip that moves a missing bone shows up as a warning, so an empty log covers all the
        // figures built above.
        Assert.Empty(TakeLogged(LogLevel.Warning));
    }

    [Fact]
    public void TheParrotsWingsAndLegsGoThroughAJourneyTogether()
    {
        var parrot = new SceneObject().AddParrot();
        void Expect(string state, float after = 0.6f)
        {
            RunFor(after);
            Assert.Equal(state, parrot.LegAnimator.GetState().Name);
            // Whole states are compared, not only names, so wings and legs must agree in
            // everything the state holds.
            Assert.Equal(parrot.LegAnimator.GetState(), parrot.WingAnimator.GetState());
        }

        // Four seconds without any input bring on the look back.
        Expect("LookBack", after: 4);
        parrot.LegAnimator.SetFloat("speed", 1);
        Expect("Waddle");
        // A leg scaled to nothing counts as lost: at the same speed the waddle becomes a hop.
        parrot.RightLeg.LocalScale = Vector3.Zero;
        Expect("Hop");
        parrot.LegAnimator.SetFloat("speed", 0);
        parrot.SetBool("Fly", true);
        // The take-off is caught after 0.1 s, because it passes into flapping by itself.
        Expect("TakeOff", after: 0.1f);
        Expect("Flap");
        foreach (var held in new[] { "Glide", "Fall", "Cling", "Climb" })
        {
            parrot.SetBool(held, true);
            Expect(held);
            parrot.SetBool(held, false);
            Expect("Flap");
        }

        parrot.SetBool("Fly", false);
        Expect("Land", after: 0.1f);
        Expect("Idle");
    }

    [Fact]
    public void AKickThatIsCutShortByAnotherStillPutsTheLegAway()
    {
        var kicks = new SceneObject().AddParrot().AttackAnimator;
        var heard = new List<string>();
        foreach (var name in new[] { "EnableAttackLeg", "Activate", "DisableAttackLeg" })
        {
            kicks.On(name, () => heard.Add(name));
        }

        kicks.SetTrigger("Attack");
        RunFor(0.2f);
        // The second kick comes after the first has struck but before its leg is put away, so
        // DisableAttackLeg is heard once, at the very end.
        kicks.SetTrigger("Attack");
        RunFor(1);
        Assert.Equal(["EnableAttackLeg", "Activate", "EnableAttackLeg", "Activate", "DisableAttackLeg"], heard);
    }
}
