/*
 * Flings eggs, poops and melons at a wall, and works a feeder, to check what each does to those
 * around it and to the pool. Apart from the feeder test, they follow one path: ready an item, let
 * HurlAtWall throw it and run the clock, then look at the victims, effects or items left. The wall
 * sits two levels below the root of a visitor, so a hit on it has to be traced up to the Victim on
 * that root.
 */
namespace Featherbrain.Game.Tests.Items;

public sealed class FoodTests : GameTest
{
    private static readonly Template Effect = new("Effect", _ => { });

    private readonly SceneObject wall;

    public FoodTests()
    {
        wall = new SceneObject("Visitor").AddChild("Rig").AddChild("Wall", new(0, 0, 1));
        // The box is centred at z = 1 and 0.5 deep, so its near face is at 0.75, straight ahead of
        // an item thrown along z from the origin.
        wall.Add(new BoxCollider { Size = new(4, 4, 0.5f) });
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnEggBurstsOnlyAfterItHasBeenHeld(bool wasHeld, int hits)
    {
        var victim = wall.Transform.Root.Object.Add(new Victim());
        var egg = SampleItems.Loose(new Egg { hitLayer = LayerMask.All, knockOutVFXPrefab = Effect, explosionVFXPrefab = Effect });
        if (wasHeld)
        {
            egg.OnPickup(new SceneObject("Hand").Transform, true);
        }

        HurlAtWall(egg);

        Assert.Equal((hits, !wasHeld, wasHeld), (victim.Hits, egg.Object.IsActive, World.FindNamed("Effect") is not null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEggsBlastFloorsABystanderAndShowsItsStarsOnce(bool isHittable)
    {
        // Stands two units to the side of the egg's path, so it is the blast that has to reach it.
        // The pelvis starts at x = 2 and must end beyond 2.2.
        var ragdoll = AddBystander(new(2, 0, 0));
        if (isHittable)
        {
            ragdoll.Character.Object.Add(new Victim());
        }

        var egg = SampleItems.Loose(new Egg { hitLayer = LayerMask.All, knockOutVFXPrefab = Effect });
        egg.OnPickup(new SceneObject("Hand").Transform, true);

        HurlAtWall(egg);

        Assert.Equal(RagdollState.Down, ragdoll.State);
        Assert.True(ragdoll.Pelvis.Transform.Position.X > 2.2f);
        Assert.Single(World.ActiveObjects(), found => found.Name == "Effect");
    }

    [Theory]
    [InlineData(GameLayers.Default, 1)]
    [InlineData(GameLayers.Ground, 0)]
    public void APoopSplatsSickensAndIsReplacedUnlessItIgnoresWhatItHit(int wallLayer, int pukes)
    {
        wall.Layer = wallLayer;
        var victim = wall.Transform.Root.Object.Add(new Victim());
        var pile = new Vector3(9, 0, 0);
        var template = SampleItems.Template(_ => new PoopItem { ignoreLayers = LayerMask.Of(GameLayers.Ground) });
        Place(new PoopManager { poopPrefabs = [template], initialSpawnCount = 1 }, pile);
        RunFor(0.5f);
        var poop = Assert.Single(World.FindAll<PoopItem>());
        poop.Transform.Position = Vector3.Zero;

        HurlAtWall(poop);

        var onlyPoop = Assert.Single(World.FindAll<PoopItem>());
        // After a splat the one poop is back at the pile; after an ignored wall it is still away
        // from it. The count is one either way.
        Assert.Equal((pukes, pukes == 1), (victim.Pukes, onlyPoop.Transform.Position.DistanceOnXZPlane(pile) < 0.01f));
        AssertNear(Vector3.One, onlyPoop.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(50, 0)]
    public void AMelonBreaksIntoHalvesOnAHardEnoughKnockAndComesBackWhole(float threshold, int halves)
    {
        var template = SampleItems.Template(root => new Watermelon
        {
            halfWatermelonPrefab = SampleItems.Template(_ => new PickableItem { ItemID = ItemID.Food }),
            halfWatermelonMeshes = [root.AddChild("Half", new(-0.2f, 0, 0)).Transform, root.AddChild("Half", new(0.2f, 0, 0)).Transform],
            brokenForceThreshold = threshold,
        });
        var melon = Pool.Rent(template);

        HurlAtWall(melon);

        Assert.Equal(halves, World.FindAll<ItemBase>().Count(item => item.ItemID == ItemID.Food));
        // A broken melon has already gone back, so returning it fails. At threshold 50 a throw at
        // speed 8 leaves it whole and still rented.
        Assert.Equal(halves == 0, Pool.Return(melon.Object));
        Assert.All(Pool.Rent(template).halfWatermelonMeshes, model => Assert.True(model.Object.IsActive));
    }

    [Fact]
    public void HalvesLyingAboutPastAFewGoBackToThePoolOldestFirstUnlessSomebodyHasOne()
    {
        var halfTemplate = SampleItems.Template(_ => new PickableItem { ItemID = ItemID.Food });
        var template = SampleItems.Template(root => new Watermelon
        {
            halfWatermelonPrefab = halfTemplate,
            halfWatermelonMeshes = [root.AddChild("Half", new(-0.2f, 0, 0)).Transform, root.AddChild("Half", new(0.2f, 0, 0)).Transform],
            brokenForceThreshold = 1,
        });
        var kept = new List<ItemBase>();
        for (var melon = 0; melon < MelonHalves.MostLying / 2; melon++)
        {
            HurlAtWall(Pool.Rent(template));
            // Except leaves just the two new halves, so kept runs from the oldest melon to the
            // newest.
            kept.AddRange(World.FindAll<ItemBase>().Where(item => item.ItemID == ItemID.Food).Except(kept));
        }

        kept[0].SetOwner(new NullOwner("Visitor"));
        HurlAtWall(Pool.Rent(template));

        Assert.Equal(MelonHalves.MostLying, Pool.CountOut(halfTemplate));
        Assert.True(Pool.IsRented(kept[0].Object));
        // Two more halves go past the limit. kept[0] has an owner and must be passed over, so the
        // next in line are kept[1] and kept[2]; at least one of them has to be back.
        Assert.Contains(kept.Skip(1).Take(2), half => !Pool.IsRented(half.Object));
    }

    [Fact]
    public void TheFeederServesAndReportsOnceInTwoSeconds()
    {
        var clears = Record<ClearCurrentHighlightItem>();
        var feeder = Place(new FoodMachine
        {
            ItemID = ItemID.ButtonFood,
            foods = [SampleItems.Template(_ => new PickableItem())],
            spawnPoint = new SceneObject("Chute").Transform,
            audioSource = Place(new SoundSource()),
        });

        // Presses come at 0, 1.1 and 2.2 seconds. The second is too early, so two are served, each
        // with one cleared highlight and one report.
        for (var press = 0; press < 3; press++)
        {
            feeder.OnPickup(null, true);
            RunFor(1.1f);
        }

        Assert.Equal((2, 2), (World.FindAll<PickableItem>().Count, clears.Count));
        Assert.Equal([(QuestConditionType.Custom, "ButtonFood"), (QuestConditionType.Custom, "ButtonFood")], Reports);
    }

    private static Ragdoll AddBystander(Vector3 position)
    {
        var character = new SceneObject("Bystander") { Transform = { Position = position } };
        var figure = character.AddChild("Figure");
        var hips = figure.AddChild("Hips", Vec.Up);
        // The spine goes first because the arms hang from Chest. The hips are at height 1, and
        // three leg steps of 0.3 down put the feet at 0.1.
        AddBones(hips, Vec.Up * 0.2f, "Spine", "Chest", "Head");
        foreach (var (side, outward) in new[] { ("L", Vec.Left), ("R", Vec.Right) })
        {
            AddBones(hips.Child("Chest"), outward * 0.25f, "UpperArm" + side, "Forearm" + side, "Hand" + side);
            AddBones(hips, (outward * 0.1f) + (Vec.Down * 0.3f), "Thigh" + side, "Shin" + side, "Foot" + side);
        }

        return character.AddHumanoidRagdoll(figure.Add(SampleItems.Animator("Idle")), GameLayers.Ragdoll);
    }

    private static void AddBones(SceneObject parent, Vector3 step, params string[] names)
    {
        foreach (var name in names)
        {
            // Each bone becomes the parent of the next, so step is an offset from the bone before,
            // not from the first parent.
            parent = parent.AddChild(name, step);
        }
    }

    /// <summary>
    /// Expects the item in front of the wall. Unhindered it would cover 5.6 units in 0.7 seconds,
    /// far more than the way there, which leaves time for what follows the impact.
    /// </summary>
    private static void HurlAtWall(ItemBase item)
    {
        item.OnThrow(new(0, 0, 8));
        RunFor(0.7f);
    }

    private sealed class Victim : Component, IHittable, ISickenable
    {
        public int Hits { get; private set; }

        public int Pukes { get; private set; }

        public bool CanBeHit() => true;

        public void OnHit() => Hits++;

        public void TriggerPuke() => Pukes++;
    }
}
