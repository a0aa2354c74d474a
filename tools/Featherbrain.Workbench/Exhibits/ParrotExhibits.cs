/*
 * Sets up a parrot for still sheets and animation strips. Clip sheets pose it from outside, one
 * named state at a time, while pose strips set its animators going once and then let time run. A
 * leg is hidden by scaling it to zero, and Clips, Carrying and Kick each decide which leg shows,
 * so a new setup has to do the same.
 */
using Featherbrain.Content.Clips;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The parrot and its clips, also as the player sees them.</summary>
internal sealed class ParrotExhibits : IExhibitSource
{
    private static readonly string[] OnFoot = ["Waddle", "Hop", "Land", "Climb", "Cling"];
    private static readonly string[] InTheAir = ["TakeOff", "Flap", "Glide", "Fall"];
    /// <summary>
    /// Yaw counts round from the front, so 180 looks from straight behind, 16 degrees up.
    /// </summary>
    private static readonly Angle Player = new("as played", 180, 16);

    public IEnumerable<Exhibit> Exhibits =>
    [
        new ModelSheet("figure-Parrot", subject => subject.AddParrot()) { Seconds = 0.1f },
        new ModelSheet("figure-Parrot-flying", subject => subject.AddParrot().Pose("Glide")),
        new ModelSheet("figure-Parrot-carrying", subject => Carrying(subject)) { Seconds = 0.1f },
        Clips("idle", ["Idle", "LookBack", "Preen", "Dance", "Yawn"], Angle.ThreeQuarter),
        Clips("foot", OnFoot, Angle.Side),
        Clips("foot-behind", OnFoot, Player),
        Clips("air", InTheAir, Angle.ThreeQuarter),
        Clips("air-behind", InTheAir, Player),
        new PoseStrip("clips-Parrot-carry-hop", 0.56f, subject => Carrying(subject).LegAnimator.SetFloat("speed", 1)) { Angle = Player },
        new PoseStrip("clips-Parrot-carry-fly", 0.8f, subject => Carrying(subject).SetBool("Fly", true)) { Angle = Player },
        new PoseStrip("clips-Parrot-kick", 0.48f, Kick),
        new PoseStrip("clips-Parrot-kick-behind", 0.48f, Kick) { Angle = Player },
        new PoseStrip("clips-Parrot-flinch", 0.48f, Flinch) { Angle = Angle.Side },
    ];

    private static ClipSheet Clips(string name, string[] states, Angle angle) =>
        new($"clips-Parrot-{name}", subject => subject.AddParrot().LegAnimator)
        {
            States = states,
            Angle = angle,
            AlsoPose = (subject, state, time) =>
            {
                var parrot = subject.GetInChildren<ParrotRig>()!;
                // Hop hides this leg. The scale is written for the other states too, so that a
                // zero left by Hop cannot stay on if the same parrot shows Land next.
                parrot.RightLeg.LocalScale = state == "Hop" ? Vector3.Zero : Vector3.One;
                parrot.Pose(state, time);
            },
        };

    /// <summary>
    /// Returns the rig with its right leg hidden and a fruit on the grab point, so that each caller
    /// can start its own animation on it.
    /// </summary>
    private static ParrotRig Carrying(SceneObject subject)
    {
        var parrot = subject.AddParrot();
        parrot.RightLeg.LocalScale = Vector3.Zero;
        parrot.GrabPoint.Object.AddModel(new Model("Fruit", m => m.Ball(0, 0.05, Palette.Purple)));
        return parrot;
    }

    private static void Flinch(SceneObject subject)
    {
        var parrot = subject.AddParrot();
        parrot.AttackAnimator.SetTrigger(ParrotGraphs.Hurt);
        parrot.WingAnimator.SetTrigger("Flare");
    }

    private static void Kick(SceneObject subject)
    {
        var parrot = subject.AddParrot();
        parrot.RightLeg.LocalScale = Vector3.Zero;
        parrot.AttackLeg.LocalScale = Vector3.One;
        // The kick starts with the attack leg shown in place of the right one, and this event
        // swaps them back; default is a zero vector here. It is hooked up before the trigger is
        // set, so the event cannot come first.
        parrot.AttackAnimator.On("DisableAttackLeg", () => (parrot.RightLeg.LocalScale, parrot.AttackLeg.LocalScale) = (Vector3.One, default));
        parrot.AttackAnimator.SetTrigger("Attack");
    }
}
