/*
 * Wires the parrot's clips into graphs for legs, wings and attacks. Moves builds the first two
 * alike, filtering each clip by bone, so the same parameters take both through the same states.
 * Within it, AddFidgets adds the idle round and returns its state names, which then get their ways
 * out to flight and walking.
 */
using static Featherbrain.Content.Clips.ParrotAirClips;
using static Featherbrain.Content.Clips.ParrotGroundClips;
using static Featherbrain.Content.Clips.ParrotIdleClips;

namespace Featherbrain.Content.Clips;

/// <summary>The parrot's three animators. Legs and wings run the same states, each on its own share of the same clips.</summary>
public static class ParrotGraphs
{
    public const string Speed = "speed";
    public const string Carry = "Carry";

    /// <summary>
    /// The speed that parts standing from walking: at 0.1 a gait drops to Idle, at 0.2 a still
    /// state goes to Waddle.
    /// </summary>
    private const float Moving = 0.15f;

    /// <summary>
    /// The exact complement of the filter for Wings, so no bone is driven by both graphs.
    /// </summary>
    public static readonly AnimationGraph Legs = Moves(bone => !ParrotWing.Owns(bone));

    /// <summary>
    /// Flare sits on a layer of its own, so it can play without leaving the movement state beneath,
    /// and then returns to the empty Calm.
    /// </summary>
    public static readonly AnimationGraph Wings = Moves(ParrotWing.Owns)
        .Layer("Balance").Empty("Calm").States(Flare)
        .FromAny("Flare", 0.08f, When.Triggered("Flare"))
        .Then("Flare", "Calm");

    public const string Hurt = "Hurt";
    public const string Strain = "Strain";

    /// <summary>The attack animator's rest, with no kick, flinch or dip playing.</summary>
    public const string Ready = "Ready";

    /// <summary>
    /// Kick and Flinch can break in from any state, but Strain starts from Ready alone, so it never
    /// cuts a kick short. The clip is written with its class name because the constant Strain hides
    /// it here.
    /// </summary>
    public static readonly AnimationGraph Attack = new AnimationGraph().Empty(Ready).States(Kick, Flinch, ParrotGroundClips.Strain)
        .FromAny("Kick", 0.03f, When.Triggered("Attack"))
        .FromAny("Flinch", 0.02f, When.Triggered(Hurt))
        .Transition(Ready, Strain, 0.04f, When.Triggered(Strain))
        .Then(Strain, Ready, fade: 0.05f)
        .Then("Kick", Ready, fade: 0)
        .Then("Flinch", Ready, fade: 0.05f);

    private static AnimationGraph Moves(Func<string, bool> bones)
    {
        Clip[] clips = [Idle, Land, TakeOff, Flap, Glide, Fall, Cling];
        var graph = new AnimationGraph().States([.. clips.Select(clip => clip.Only(bones))])
            .SpeedBlend("Waddle", Speed, (0, Stand.Only(bones)), (1, Waddle.Only(bones)))
            .SpeedBlend("Hop", Speed, (0, Stand.Only(bones)), (1, Hop.Only(bones)))
            .SpeedBlend("Climb", Speed, (0, Cling.Only(bones)), (1, Climb.Only(bones)));
        foreach (var held in new[] { "Climb", "Cling", "Glide", "Fall" })
        {
            // With Fly still on, both ways out apply once the held flag drops, so the narrower one
            // to Flap is added ahead of Land.
            graph.FromAny(held, 0.15f, When.True(held))
                .Transition(held, "Flap", 0.12f, When.False(held), When.True("Fly"))
                .Transition(held, "Land", 0.06f, When.False(held));
        }

        graph.Transition("TakeOff", "Land", 0.06f, When.False("Fly")).Then("TakeOff", "Flap", fade: 0.03f)
            .Transition("Flap", "Land", 0.06f, When.False("Fly"))
            .Then("Land", "Idle");
        foreach (var gait in new[] { "Waddle", "Hop" })
        {
            graph.Transition(gait, "TakeOff", 0.05f, When.True("Fly")).Transition(gait, "Idle", 0.15f, When.Below(Speed, Moving));
        }

        foreach (var still in AddFidgets(graph, bones).Append("Land"))
        {
            // Land must play 0.35 of its length before walking may cut it off; the idle states can
            // be left at once.
            graph.Transition(still, "TakeOff", 0.05f, When.True("Fly"))
                .Then(still, "Waddle", 0.12f, exitTime: still == "Land" ? 0.35f : 0, When.Above(Speed, Moving));
        }

        // Standing states lead to Waddle even under a load, and Carry then switches it to Hop.
        return graph.Transition("Waddle", "Hop", 0.08f, When.True(Carry)).Transition("Hop", "Waddle", 0.08f, When.False(Carry));
    }

    /// <summary>Chains the fidgets into a round with a rest before each, and names all its states.</summary>
    private static List<string> AddFidgets(AnimationGraph graph, Func<string, bool> bones)
    {
        // A looping fidget has no end to wait for, so it is left after four passes; the others
        // play once through.
        const float danceBars = 4;
        List<string> round = ["Idle"];
        foreach (var fidget in new[] { LookBack, Preen, Dance, Yawn })
        {
            // Each rest needs its own name, since a single shared Idle could not tell which fidget
            // comes next.
            var rest = "IdleAfter" + fidget.Name;
            graph.States(fidget.Only(bones)).State(rest, Idle.Only(bones))
                .Then(round[^1], fidget.Name)
                .Then(fidget.Name, rest, fade: 0.2f, exitTime: fidget.Loops ? danceBars : 1);
            round.AddRange([fidget.Name, rest]);
        }

        // Closes the round: the rest after Yawn leads back to Idle, and LookBack follows again.
        graph.Then(round[^1], round[0]);
        return round;
    }
}
