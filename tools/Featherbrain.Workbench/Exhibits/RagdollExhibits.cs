/*
 * Shows what the ragdoll does after a mishap: one shot of several dead figures lying on a lawn,
 * and strips of one figure being hit, fainting or being lifted. Both kinds go through AddFloor and
 * AddPerson. A strip then waits briefly before it runs the mishap it was given.
 */
using Featherbrain.Engine.Physics;
using Featherbrain.Engine.Tweening;
using Featherbrain.Game.Contracts;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The ragdoll falling, getting up and being carried off.</summary>
internal sealed class RagdollExhibits : IExhibitSource
{
    private static readonly Model Lawn = new("Lawn", m => m.Box((0, -0.1, 0), (40, 0.2, 40), Palette.Grass));

    public IEnumerable<Exhibit> Exhibits =>
    [
        new Viewpoint("ragdoll-fallen", new Vector3(0, 2.4f, 4), Vector3.Zero) { Build = FallenRow, Seconds = 4 },
        Strip("punched", 4f, ragdoll => Strike(ragdoll["Chest"], Vec.Back * 5)),
        Strip("tripped", 4f, ragdoll => Strike(ragdoll["Head"], Vec.Forward * 15)),
        Strip("fainting", 1.6f, ragdoll => ragdoll.IsDead = true),
        Strip("carried", 4f, Carry),
    ];

    private static PoseStrip Strip(string name, float seconds, Action<Ragdoll> mishap) => new($"ragdoll-{name}", seconds, subject =>
    {
        AddFloor(subject);
        var ragdoll = AddPerson(subject, HumanLooks.Police, Vector3.Zero);
        // The person gets 0.1 seconds on its feet first, so the strip begins before the blow.
        Tween.Delay(0.1f, () => mishap(ragdoll));
    })
    {
        Frames = 16,
        Angle = new Angle("side", 70, 15),
    };

    private static void FallenRow(SceneObject stage)
    {
        AddFloor(stage).AddModel(Lawn);
        // Where sees places in the full list and keeps 0, 5, 10 and so on; Index then renumbers
        // those from 0. They stand 1.2 apart without gaps, at x = -3, -1.8, -0.6.
        foreach (var (index, look) in HumanLooks.All.Where((_, place) => place % 5 == 0).Index())
        {
            AddPerson(stage, look, Vec.Right * (index * 1.2f - 3)).IsDead = true;
        }
    }

    /// <summary>
    /// Centred one down and two high, the box has its top at height 0, level with the top of Lawn.
    /// It has no model of its own.
    /// </summary>
    private static SceneObject AddFloor(SceneObject stage) =>
        stage.AddChild("Floor").Add(new BoxCollider { Center = Vec.Down, Size = new Vector3(40, 2, 40) }).Object;

    private static Ragdoll AddPerson(SceneObject stage, HumanLook look, Vector3 at)
    {
        var character = stage.AddChild("Character", at);
        return character.AddHumanoidRagdoll(character.AddHuman(look).Animator, GameLayers.Ragdoll);
    }

    private static void Strike(Muscle muscle, Vector3 force) => muscle.Hit(unpin: 10, force, muscle.Collider.Bounds.Center);

    private static void Carry(Ragdoll ragdoll)
    {
        var hand = new SceneObject("Hand").Add(new GrabJoint { ConnectedBody = ragdoll["FootR"].Body, AutoConnectedAnchor = false });
        ragdoll.IsDead = true;
        // The hand holds the right foot. It drags for 1.5 seconds and lifts for 1, so with the
        // delay in Strip it stops at 2.6 of the strip's 4 seconds.
        new Sequence()
            .Append(hand.Transform.MoveTo(new Vector3(0, 0.4f, 2), 1.5f))
            .Append(hand.Transform.MoveTo(new Vector3(0, 2.4f, 2), 1f));
    }
}
