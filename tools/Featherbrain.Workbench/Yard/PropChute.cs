/*
 * Counts its drops, and from that one count decides both when the next unasked prop is due and
 * whether it is a crate or a ball.
 */
using Featherbrain.Engine.Input;
using Featherbrain.Engine.Physics;

namespace Featherbrain.Workbench.Yard;

/// <summary>Drops crates and balls: a few by itself, and another whenever Space is pressed.</summary>
internal sealed class PropChute : Component
{
    private const int DroppedUnasked = 10;
    private const float SecondsBetweenDrops = 0.35f;

    private static readonly Material Plastic = new() { Gloss = 1 };

    private int dropped;

    protected override void OnUpdate()
    {
        // Unasked drop n is due at n * 0.35 seconds, so the first falls at 0 and the tenth at
        // 3.15. Space raises the same count, so an early press uses up one of the ten.
        if (Keyboard.WentDown(Key.Space) || (dropped < DroppedUnasked && Time.Now >= dropped * SecondsBetweenDrops))
        {
            Drop(isBall: dropped++ % 3 == 2);
        }
    }

    private void Drop(bool isBall)
    {
        var scatter = new Vector3(Rng.Range(-0.4f, 0.4f), 0, Rng.Range(-0.4f, 0.4f));
        // Stays inactive until model, collider and body are all on it, so it enters the scene
        // complete.
        var prop = new SceneObject("Prop", active: false);
        prop.Transform.SetPose(Transform.Position + scatter, Quat.Euler(scatter * 200));
        prop.AddModel(isBall ? TestModels.BeachBall : TestModels.Crate, material: isBall ? Plastic : null);
        prop.Add<Collider>(isBall ? new SphereCollider { Radius = 0.2f, Bounce = 0.6f } : new BoxCollider { Size = new Vector3(0.39f) });
        prop.Add(new Body { AngularDrag = 1.5f });
        prop.SetActive(true);
    }
}
