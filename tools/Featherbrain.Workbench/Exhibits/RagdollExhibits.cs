using Featherbrain.Engine.Physics;
using Featherbrain.Engine.Tweening;

namespace Featherbrain.Workbench.Exhibits;

/// <summary>The ragdoll falling, getting up and being carried off.</summary>
internal sealed class RagdollExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new ModelSheet("ragdoll-mannequin", subject => subject.AddMannequin()),
        Strip("punched", 2.4f, ragdoll => Strike(ragdoll["Chest"], Vec.Back * 5)),
        Strip("tripped", 4f, ragdoll => Strike(ragdoll["Head"], Vec.Forward * 15)),
        Strip("fainting", 1.6f, ragdoll => ragdoll.IsDead = true),
        Strip("carried", 4f, Carry),
    ];

    private static PoseStrip Strip(string name, float seconds, Action<Ragdoll> mishap) => new($"ragdoll-{name}", seconds, subject =>
    {
        subject.AddChild("Floor", Vec.Down).Add(new BoxCollider { Size = new Vector3(40, 2, 40) });
        var ragdoll = subject.AddMannequin();
        Tween.Delay(0.1f, () => mishap(ragdoll));
    })
    {
        Frames = 16,
        Angle = new Angle("side", 70, 15),
    };

    private static void Strike(Muscle muscle, Vector3 force) => muscle.Hit(unpin: 10, force, muscle.Collider.Bounds.Center);

    private static void Carry(Ragdoll ragdoll)
    {
        var hand = new SceneObject("Hand").Add(new GrabJoint { ConnectedBody = ragdoll["FootR"].Body, AutoConnectedAnchor = false });
        ragdoll.IsDead = true;
        new Sequence()
            .Append(hand.Transform.MoveTo(new Vector3(0, 0.4f, 2), 1.5f))
            .Append(hand.Transform.MoveTo(new Vector3(0, 2.4f, 2), 1f));
    }
}
