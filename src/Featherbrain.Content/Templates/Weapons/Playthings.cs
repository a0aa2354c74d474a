/*
 * Stocks the zoo with items and assembles two fixed pieces, the dart board and the tap. Build is
 * the way in: it ties each template to a spot on the stage it is given, then places two empty
 * objects and hands each to a private helper, which fills it with models, colliders and behaviour.
 * The spots are offsets from landmarks of the zoo map, so moving a landmark moves what lies by it.
 */
using static Featherbrain.Content.Zoo.ZooMap;

namespace Featherbrain.Content.Templates;

/// <summary>Leaves toys and oddments about the zoo, and puts up the dart board and the tap.</summary>
public static class Playthings
{
    /// <summary>
    /// Only the strewn oddments are given this; the sources that quests rely on keep AddSource's
    /// own pace.
    /// </summary>
    private const float SlowRestock = 20;

    public static readonly Spot CreamSpot = Kiosk.Counter[4];
    public static readonly Spot HookGunSpot = Shed.Workbench.At(-0.7, 0, 0.1, 70);
    public static readonly Spot CameraSpot = Stall.Counter[5].At(0, 0, 0, 180);
    public static readonly Spot MaskSpot = Stall.Counter[2].At(0, 0, 0, 180);

    /// <summary>
    /// Each spot is a landmark plus an offset, with a turn in degrees where one is given. The
    /// cactus and the knife go on tables instead, so their spots add TableHeight to the table's
    /// position; without it they would start down at the table's own origin.
    /// </summary>
    private static readonly (Template Item, Spot Spot)[] Strewn =
    [
        (Weapons.Torch, Gate.GuardPost.At(1.6, 0, -0.8, 60)),
        (Oddments.Rock, Aviary.ClimbingTree.At(1.3, 0, 0.9, 30)),
        (Oddments.Rock, Garden.Rockery.At(1.2, 0, 3.4)),
        (Oddments.Hoop, Yard.Bath.At(0, 0, -3.2)),
        (Oddments.Cactus, new Spot(Kiosk.Tables[1].Position + (Vec.Up * Kiosk.TableHeight))),
        (Oddments.Knife, new Spot(Kiosk.Tables[0].Position + (Vec.Up * Kiosk.TableHeight), 40)),
        (Oddments.HairClipper, Toilet.Building.At(1.4, 0, 2.6, 50)),
        (Oddments.Brick, Shed.Crate.At(1.5, 0, -1.2, 25)),
        (Oddments.Saw, Shed.Workbench.At(1.9, 0, 0.6, 30)),
        (Oddments.Spanner, Shed.Workbench.At(-0.4, 0, 1.3, 110)),
        (Oddments.Crate, Shed.Crate),
        (Weapons.Nunchucks, Shed.Workbench.At(0.6, 0, -0.2, 100)),
        (Gadgets.Lighter, Gate.GuardPost.At(1.2, 0, -0.4, 20)),
        (Gadgets.CigarettePack, Toilet.Building.At(1.6, 0, 2.2, 70)),
    ];

    public static void Build(SceneObject stage)
    {
        // Quests need these, so they can't be left to the reward shelf.
        stage.AddSource(Weapons.CreamSpray, CreamSpot);
        stage.AddSource(Weapons.HookGun, HookGunSpot);
        stage.AddSource(Photography.Camera, CameraSpot);

        // Visitors bring masks only now and then, and a quest must not wait on one.
        stage.AddSource(Wearables.ClownMask, MaskSpot);
        Photography.AddDetector(stage);
        foreach (var (item, spot) in Strewn)
        {
            stage.AddSource(item, spot, SlowRestock);
        }

        AddDartBoard(stage.AddAt("Dart Board", Stall.DartBoard));
        AddTap(stage.AddAt("Tap", Kiosk.Tap));
    }

    private static void AddDartBoard(SceneObject board)
    {
        const float Thickness = ThrowingModels.BoardThickness;
        board.AddModel(ThrowingModels.DartBoard);
        board.Add(new CylinderCollider { Axis = Axis.Z, Radius = ThrowingModels.BoardRadius, Height = Thickness * 2 });
        // The collider is centred on the board and twice Thickness deep, so it reaches one
        // Thickness forward. Face sits just there, which puts the effects and sounds on the struck
        // surface and not inside the board.
        var face = board.AddChild("Face", Vec.Forward * Thickness);
        board.Add(new DartTarget
        {
            targetCenter = face.Transform,
            yellowRadius = ThrowingModels.BullseyeRadius,
            hitVFX = WeaponEffects.Bullseye.AddTo(face),
            hitAudio = face.AddSound(ImpactSounds.DartHit),
            bullseyeAudio = face.AddSound(ImpactSounds.Bullseye),
        });
    }

    private static void AddTap(SceneObject tap)
    {
        var model = tap.AddModel(SwitchModels.Tap);
        var water = model.Child("Spout");
        // Switched off before the effects are added: they play on enable, so turning the spout on
        // is what starts them, with no other call.
        water.SetActive(false);
        WeaponEffects.TapWater.AddTo(water, playsOnEnable: true);
        WeaponEffects.TapSplash.AddTo(water, Vec.Down * 0.54f, playsOnEnable: true);
        water.AddAutoSound(MachineSounds.RunningWater, 0.4f, loop: true, range: 12);

        // The handle turns towards the pose of Open, an empty child turned 170 degrees, in 0.45
        // seconds. A turn under way can't be interrupted.
        var handle = new RotateAbility
        {
            rotatable = model.Child("Handle").Transform,
            rotateTarget = tap.AddChild("Open", Vector3.Zero, new Vector3(0, 170, 0)).Transform,
            duration = 0.45f,
            ease = Ease.OutBack,
            canInterruptRotating = false,
        };
        var flow = new SetActiveGameObjectsAbility { gos = [water], stateGameObjectWhenActive = true };
        // Handle and water are driven by this one engine, so they can't be worked apart. Both
        // abilities are added to the tap before the engine lists them, and WaterTap then takes the
        // engine.
        var engine = tap.Add(new CompositeAbility { abilities = [tap.Add(handle), tap.Add(flow)], activateWhenAllAbilitiesAreActive = true });
        tap.AddFixture(new WaterTap { ItemID = ItemID.Sink, abilityEngineRef = engine });
        // Both colliders are centred at half their height so that they stand on the ground: the
        // pipe fills 0 to 0.9, the tub 0 to 0.16.
        tap.AddChild("Pipe", Vec.Up * 0.45f).Add(new CylinderCollider { Radius = 0.1f, Height = 0.9f });
        tap.AddChild("Tub", new Vector3(0, 0.08f, 0.4f)).Add(new CylinderCollider { Radius = 0.25f, Height = 0.16f });
    }
}
