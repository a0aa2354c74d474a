using static Featherbrain.Content.Zoo.ZooMap;

namespace Featherbrain.Content.Templates;

/// <summary>The pump by the pond, and the bottles that are filled at it.</summary>
public static class WaterWorks
{
    private const float EmptyLevel = 0.14f;
    private const float FullLevel = 0.56f;

    public static readonly Template Bottle = new("Bottle", root =>
    {
        var model = root.AddModel(GadgetModels.Bottle);
        var water = model.Child("Water").Transform;
        var lid = model.Child("Lid").Transform;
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
        root.AddLoose(bottle, mass: 0.5f, ItemShape.Cylinder);

        // Drawn last, or the water would not show through it.
        model.AddModel(GadgetModels.BottleGlass, material: new Material { Blend = Blend.Alpha }).Require<MeshRenderer>().CastsShadow = false;
        water.LocalScale = new Vector3(1, 0, 1);
        lid.LocalScale = new Vector3(1, 0.01f, 1);
    });

    public static void Build(SceneObject stage)
    {
        AddMachine(stage.AddAt("Water Machine", Pond.WaterMachine));
        stage.AddSource(Bottle, Pond.BottleStand);
    }

    private static void AddMachine(SceneObject root)
    {
        var model = root.AddModel(GadgetModels.WaterMachine);
        var surface = model.Child("Surface").Transform;
        var flow = model.Child("Spout").AddChild("Flow", active: false);
        WeaponEffects.PumpWater.AddTo(flow, playsOnEnable: true);
        flow.AddAutoSound(MachineSounds.RunningWater, 0.4f, loop: true, range: 12);
        var basin = root.AddChild("Basin", Vec.Up * 0.5f);
        basin.Layer = GameLayers.Water;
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
        surface.LocalPosition = Vec.Up * FullLevel;
        root.AddChild("Tub", Vec.Up * 0.31f).Add(new CylinderCollider { Radius = 0.66f, Height = 0.62f });
        root.AddChild("Pump", new Vector3(0, 0.7f, -0.85f)).Add(new CylinderCollider { Radius = 0.12f, Height = 1.4f });
    }
}
