/*
 * Sets up the zoo's fixed hazards on the stage, at spots taken from the Shed and Plaza maps. Build
 * is the way in: it places each object, then has a helper add the model, effects and triggers. Hay
 * and rope share AddBurnable, which ties fire, look and disappearance to one duration.
 */
using static Featherbrain.Content.Zoo.ZooMap;

namespace Featherbrain.Content.Templates;

/// <summary>What burns in the shed's yard, the fuse box that sparks on its wall, and the cherub's jet that leaves a puddle.</summary>
public static class Hazards
{
    private const float HaySeconds = 7;
    private const float RopeSeconds = 5;

    public static void Build(SceneObject stage)
    {
        foreach (var spot in Shed.Hay)
        {
            var bale = stage.AddAt("Hay", spot);
            AddBurnable(bale, bale.AddModel(HazardModels.HayBale), HaySeconds);
            // Half the height as the centre puts the underside at 0.25 - 0.5 / 2 = 0, level with
            // the spot.
            bale.Add(new BoxCollider { Center = Vec.Up * 0.25f, Size = new Vector3(0.9f, 0.5f, 0.55f) });
        }

        var rope = stage.AddAt("Rope", Shed.RopeHook);
        AddBurnable(rope, rope.AddModel(HazardModels.HangingRope), RopeSeconds);
        // Centred half its length down, so it reaches from the hook at 0 to 2.3 below it.
        rope.Add(new CapsuleCollider { Center = Vec.Down * 1.15f, Radius = 0.08f, Height = 2.3f });

        AddFuseBox(stage.AddAt("Fuse Box", Shed.FuseBox));
        AddCherubJet(stage.AddAt("Cherub Jet", Plaza.CherubJet), stage.AddAt("Puddle", Plaza.Puddle));
    }

    private static void AddBurnable(SceneObject root, SceneObject model, float seconds)
    {
        // The same seconds go to the fire and to BurnsAway, so the two can't drift apart. Fuel and
        // look are made first because BurnsAway takes both.
        var fuel = root.Add(new FirableGameObject { fireVfxPrefab = CommonEffects.Fire.Template, fireDuration = seconds, delayStopFireDuration = 1.5f });
        var look = model.Add(new BurnEffect { deactivateWhenDone = false });
        root.Add(new BurnsAway(fuel, look, seconds));
    }

    // Whoever stands right under it gets a shock.
    private static void AddFuseBox(SceneObject box)
    {
        var sparks = box.AddModel(HazardModels.FuseBox).Child("Sparks");
        WeaponEffects.Fizz.AddTo(sparks, playsOnEnable: true);
        sparks.AddAutoSound(MachineSounds.Sparks, 0.35f, loop: true, range: 10);
        // Centre 0.06 and depth 0.12 put the back face at 0, flush with the wall.
        box.Add(new BoxCollider { Center = Vec.Forward * 0.06f, Size = new Vector3(0.42f, 0.56f, 0.12f) });
        var zone = box.AddChild("Shock", new Vector3(0, -0.55f, 0.6f));
        // A trigger on a child of its own, apart from the solid box. Around the fuse box's origin
        // it spans -1.3 to 0.2 in height and 0.1 to 1.1 out from the wall.
        zone.Add(new BoxCollider { Size = new Vector3(1.2f, 1.5f, 1), IsTrigger = true });
        zone.Add(new ShockElectricOnTrigger());
    }

    private static void AddCherubJet(SceneObject jet, SceneObject puddle)
    {
        puddle.AddModel(HazardModels.Puddle, material: new Material { Blend = Blend.Alpha }).Require<MeshRenderer>().CastsShadow = false;
        var water = WeaponEffects.CherubWater.AddTo(jet, turn: new Vector3(-20, 0, 0), playsOnEnable: true);
        // Needs the water effect and the puddle's transform, so both exist before this. The mask
        // holds the Ground layer alone.
        jet.Add(new PeeParticleCollision { particle = water, fieldTransform = puddle.Transform, layerGround = LayerMask.Of(GameLayers.Ground) });
    }
}
