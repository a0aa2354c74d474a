/*
 * Sets up the pump with its tub of water, and a stand that hands out bottles. The two sides meet
 * through the Water layer: the basin inside the tub is a trigger on that layer, and the bottle's
 * waterMask names the same one. Build places both. The tub's solid walls are built apart from the
 * basin, so that a bottle can get past the rim and reach the water.
 */
using static Featherbrain.Content.Zoo.ZooMap;

namespace Featherbrain.Content.Templates;

/// <summary>The pump by the pond, and the bottles that are filled at it.</summary>
public static class WaterWorks
{
    /// <summary>
    /// Heights of the water's face. They must stay between the tub's floor at 0.12 and its rim at
    /// 0.62, or the water would sink through the bottom or stand above the staves.
    /// </summary>
    private const float EmptyLevel = 0.14f;
    private const float FullLevel = 0.56f;
    private const float NeckHeight = 0.25f;

    public static readonly Template Bottle = new("Bottle", root =>
    {
        var model = root.AddModel(GadgetModels.Bottle);
        var water = model.Child("Water").Transform;
        var lid = model.Child("Lid").Transform;
        // A trigger, so the mouth can overlap the water without being pushed out of it. It is
        // handed to the item as colliderTrigger, to be tested against waterMask.
        var mouth = model.AddChild("Mouth", new Vector3(0, 0.3f, 0)).Add(new SphereCollider { Radius = 0.12f, IsTrigger = true });
        var bottle = new WaterFillableItem
        {
            ItemID = ItemID.WaterFillableEmpty,
            waterMask = LayerMask.Of(GameLayers.Water),
            colliderTrigger = mouth,
            water = water,
            lid = lid,
            getWaterAnimator = model.Add(new Animator { Graph = GadgetClips.Dip }),
            pullDownAnimationName = GadgetClips.PullDown,
            idleAnimationName = GadgetClips.Idle,
            holdingAnimationName = GadgetClips.Holding,
            pullUpAnimationName = GadgetClips.PullUp,
            duration = 2.5f,
            ease = Ease.Linear,
            closeLidDuration = 0.35f,
            closeLidEase = Ease.OutBack,
            audioSource = root.AddSound(MachineSounds.RunningWater, 0.5f),
        };
        // By the neck, the solid part under the lid: held by the glass, it seemed to hang in the air beside the claw.
        root.AddLoose(bottle, mass: 0.5f, ItemShape.Cylinder, grip: new Grip(Handle: (0, NeckHeight, 0)));

        // Drawn last, or the water would not show through it.
        model.AddModel(GadgetModels.BottleGlass, material: new Material { Blend = Blend.Alpha }).Require<MeshRenderer>().CastsShadow = false;
        // A new bottle has no height of water, and its lid is pressed almost flat.
        water.LocalScale = new Vector3(1, 0, 1);
        lid.LocalScale = new Vector3(1, 0.01f, 1);
    });

    public static void Build(SceneObject stage)
    {
        AddMachine(stage.AddAt("Water Machine", Pond.WaterMachine));
        stage.AddSource(Bottle, Pond.BottleStand);
    }

    /// <summary>
    /// Hollow, as it is drawn: a bottle dips past the rim into the water, and a bird that hops in stands on the bottom,
    /// not on the water's face.
    /// </summary>
    private static void AddTub(SceneObject tub)
    {
        const int Staves = 16;
        const float Inner = 0.6f;
        const float Thickness = 0.1f;
        const float RimHeight = 0.62f;
        const float FloorHeight = 0.12f;
        // Raised by half its height, so it rests on the ground with its top at FloorHeight. It
        // reaches under the staves to their outer face.
        tub.AddChild("Bottom", Vec.Up * (FloorHeight / 2)).Add(new CylinderCollider { Radius = Inner + Thickness, Height = FloorHeight });
        // Each stave gets a sixteenth of the outer circumference, about 0.275. At the inner face a
        // ring of sixteen needs only about 0.24, so neighbours overlap there and leave no gap.
        // Fewer staves or a thinner wall would need this worked out again.
        var width = 2 * MathF.PI * (Inner + Thickness) / Staves;
        for (var i = 0; i < Staves; i++)
        {
            var yaw = 360f * i / Staves;
            var stave = tub.AddChild("Stave", localEuler: new Vector3(0, yaw, 0));
            // The box is set 0.65 out along the child's own forward, so the child's yaw alone
            // carries it round the ring: stave 4 is turned 90 degrees and ends up to the side.
            stave.Add(new BoxCollider
            {
                Center = new Vector3(0, RimHeight / 2, Inner + (Thickness / 2)),
                Size = new Vector3(width, RimHeight, Thickness),
            });
        }
    }

    private static void AddMachine(SceneObject root)
    {
        var model = root.AddModel(GadgetModels.WaterMachine);
        var surface = model.Child("Surface").Transform;
        // Made inactive, so that the effect, which plays on enable, waits until the machine
        // switches the flow on.
        var flow = model.Child("Spout").AddChild("Flow", active: false);
        WeaponEffects.PumpWater.AddTo(flow, playsOnEnable: true);
        flow.AddAutoSound(MachineSounds.RunningWater, 0.4f, loop: true, range: 12);
        var basin = root.AddChild("Basin", Vec.Up * 0.5f);
        basin.Layer = GameLayers.Water;
        // Spans 0.05 to 0.95 in height and stays inside the tub's inner radius of 0.6. As a
        // trigger it marks the water without holding anything up.
        var volume = basin.Add(new CylinderCollider { Radius = 0.56f, Height = 0.9f, IsTrigger = true });
        root.AddFixture(new WaterMachine
        {
            ItemID = ItemID.ButtonWater,
            waterFlow = flow,
            planeWater = surface,
            waterTriggerCollider = volume,
            wateringDuration = 4,
            expectedFillY = FullLevel,
            expectedEmptyY = EmptyLevel,
        });
        // The tub starts full, at the same level that the machine is told to expect.
        surface.LocalPosition = Vec.Up * FullLevel;
        AddTub(root.AddChild("Tub"));
        // Stands on the ground behind the tub: its near side is at 0.73, just clear of the staves'
        // outer face at 0.7.
        root.AddChild("Pump", new Vector3(0, 0.7f, -0.85f)).Add(new CylinderCollider { Radius = 0.12f, Height = 1.4f });
    }
}
