/*
 * Plays whole encounters between the bird and one visitor: stealing, giving, feeding, throwing,
 * kicking and dragging. The constructor spawns the visitor on a freshly baked floor, strips the
 * slots the tests need and clears the reports. Each test then moves the bird within reach, aims,
 * presses a key and simulates enough time for the reaction. Outcomes are read from the visitor's
 * slots and current state, from the bird's hands and from the quest reports, which are often
 * cleared midway so that only the step under test counts.
 */
using Featherbrain.Game.Tests.Toys;

namespace Featherbrain.Game.Tests.Crowd;

/// <summary>The real bird and a real visitor, played with keys and mouse.</summary>
public sealed class BirdAndVisitorTests : WeaponTest
{
    private readonly VisitorController visitor;

    public BirdAndVisitorTests()
    {
        // The floor is in place before anyone spawns on it: a square of 60 by 60 centred on the
        // origin.
        NavWorld.Current.Mesh = NavMeshBaker.Bake([new NavFloor(new Rect(-30, -30, 60, 60), 0f)], []);
        // With automatic spawning off and one template, the only visitor is the one asked for
        // below. It stands at z = 1.1, turned half round, and the tests measure their bird
        // positions against that spot.
        var spawner = Place(new VisitorSpawner
        {
            autoSpawn = false,
            visitorPrefabs = [VisitorTemplates.All[0]],
            spawnPoints = [new SceneObject("Spawn") { Transform = { Position = new Vector3(0, 0, 1.1f), Euler = new Vector3(0, 180, 0) } }.Transform],
        });
        visitor = spawner.SpawnVisitor()!;
        // A visitor may arrive already wearing things; an occupied slot would refuse what a test
        // wants to put there. The template must have all four slots, as a missing one would throw
        // here.
        foreach (var slot in new EquipmentSlot?[] { visitor.headSlot, visitor.faceSlot, visitor.leftHookSlot, visitor.rightHookSlot })
        {
            slot!.ReturnItemToPool();
        }

        RunFor(0.5f);
        Reports.Clear();
    }

    [Fact]
    public void TheBirdSnatchesAHatAndPutsAMaskOn()
    {
        var hat = Lay(Wearables.TopHat, Vector3.Zero);
        visitor.headSlot!.TryEquip(hat);
        RunFor(0.5f);
        // Forgets whatever was reported while the hat was put on by code, leaving just the bird's
        // own deeds for the final comparison.
        Reports.Clear();
        Bird.Motor.Teleport(new Vector3(0, 0, -1.5f), Quaternion.Identity);

        AimAt(hat.Transform.Position + Vec.Up * 0.1f);
        Tap(Key.E);
        Assert.Same(hat, Hands.CurrentItem);
        // The hands must be free again before the mask is taken.
        Hands.OnDropButton();

        var mask = Take(Wearables.ClownMask);
        AimAt(visitor.faceSlot!.Transform.Position);
        Tap(Key.E);
        RunFor(0.5f);

        Assert.Same(mask, visitor.faceSlot.EquippedItem);
        // Other kinds of report are filtered out, but the order of these two matters: theft first,
        // then the gift.
        Assert.Equal([(QuestConditionType.StealItem, "Hat"), (QuestConditionType.EquipVisitor, "Mask")], Reports.Where(report => report.Type is QuestConditionType.StealItem or QuestConditionType.EquipVisitor));
    }

    [Fact]
    public void ACigaretteOfferedToTheFaceGoesInTheMouth()
    {
        Bird.Motor.Teleport(new Vector3(0, 0, -1.5f), Quaternion.Identity);
        var cigarette = Take(Gadgets.Cigarette);

        // The aim is at the face slot, yet the cigarette must end in the mouth slot, so the
        // visitor chooses the slot by the item.
        AimAt(visitor.faceSlot!.Transform.Position);
        Tap(Key.E);
        RunFor(0.5f);

        Assert.Same(cigarette, visitor.mouthSlot!.EquippedItem);
        Assert.Null(Hands.CurrentItem);
    }

    [Theory]
    [InlineData(-0.4f)]
    [InlineData(0.4f)]
    public void AVisitorEatingBesideTheBirdKeepsTheHandOffTheFace(float side)
    {
        // Low and to one side, as the bird stands when it has fed someone: looking at it would bow the face into the hand.
        Bird.Motor.Teleport(new Vector3(side, 0, 0.2f), Quaternion.Identity);
        // Gives the visitor a second to respond to the bird's new place before the meal begins.
        RunFor(1f);
        var meal = Lay(Foods.WatermelonHalf, Vector3.Zero);
        Assert.True(visitor.MouthSlot!.TryEquip(meal));
        RunFor(0.45f);
        Assert.IsType<VisitorEatingState>(visitor.GetCurrentState());

        // The fist comes up to the lips at every bite; a face bowed after the bird would drop the eyes onto the knuckles.
        var knuckles = visitor.Object.Child("FingersR").Transform;
        var eyes = visitor.Object.Child("FaceSocket").Transform;
        var closest = float.MaxValue;
        // Samples the height of the eyes above the knuckles every 0.05 s for about 2 s and keeps
        // the smallest gap, since one bad moment during a bite is enough to fail. Knuckles above
        // the eyes would make the gap negative.
        for (var t = 0f; t < 2f; t += 0.05f)
        {
            RunFor(0.05f);
            closest = MathF.Min(closest, eyes.Position.Y - knuckles.Position.Y);
        }

        Assert.True(closest > 0.05f, $"the knuckles came within {closest:0.000} m below the bridge of the nose");
    }

    [Fact]
    public void TheFoodShowsInTheFistAndGetsSmallerAtEveryBiteUntilItIsEaten()
    {
        var meal = visitor.mealInHand!;
        var melon = Lay(Foods.WatermelonHalf, Vector3.Zero);
        Assert.True(visitor.MouthSlot!.TryEquip(melon));
        RunFor(0.45f);
        Assert.IsType<VisitorEatingState>(visitor.GetCurrentState());

        // Its middle stays in the fist, and half a melon is cut down to what a hand can hold.
        var knuckles = visitor.Object.Child("FingersR").Transform;
        var size = Shown(meal).Size;
        Assert.InRange(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0.08f, 0.3f);
        var sizes = new List<float> { meal.Left };
        // Runs until the visitor leaves the eating state, checking at each step that the meal is
        // visible and within 0.12 m of the fist.
        while (visitor.GetCurrentState() is VisitorEatingState)
        {
            Assert.True(meal.IsShown, "the meal went before it was eaten");
            var off = Vector3.Distance(Shown(meal).Center, knuckles.Position);
            Assert.True(off < 0.12f, $"the meal is {off:0.00} m from the fist");
            // Notes a size only when it differs from the last one, so the list holds one entry for
            // each change.
            if (meal.Left != sizes[^1])
            {
                sizes.Add(meal.Left);
            }

            RunFor(0.05f);
        }

        Assert.False(meal.IsShown);
        // Neighbours in the list always differ, so being equal to its sorted self means the meal
        // shrank at every change and never grew. Three sizes mean at least two bites were seen.
        Assert.Equal(sizes.OrderDescending(), sizes);
        Assert.True(sizes.Count >= 3, $"the meal only changed size {sizes.Count - 1} times");
    }

    /// <summary>
    /// Joins the bounds of each mesh under the meal into one box, so size and centre cover the
    /// whole meal however many pieces it has.
    /// </summary>
    private static Bounds Shown(MealInHand meal)
    {
        var box = new Extent();
        foreach (var look in meal.Object.GetAllInChildren<MeshRenderer>())
        {
            box.Add(look.Bounds);
        }

        return box.ToBounds();
    }

    /// <summary>
    /// The theory passes plain names as its data, and the test looks up the template here. A new
    /// entry becomes a new test case through PlainThings.
    /// </summary>
    private static readonly Dictionary<string, Template> Plain = new()
    {
        [nameof(Oddments.Rock)] = Oddments.Rock,
        [nameof(Oddments.Spanner)] = Oddments.Spanner,
        [nameof(Gadgets.CigarettePack)] = Gadgets.CigarettePack,
    };

    public static TheoryData<string> PlainThings => [.. Plain.Keys];

    [Theory]
    [MemberData(nameof(PlainThings))]
    public void APlainThingGivenToTheBeltHangsThereUntilItIsTakenBack(string id)
    {
        // Near enough for the crosshair to reach the belt.
        Bird.Motor.Teleport(new Vector3(0, 0, -0.4f), Quaternion.Identity);
        var thing = Take(Plain[id]);
        var hook = visitor.leftHookSlot!;

        AimAt(hook.Transform.Position);
        Tap(Key.E);
        RunFor(0.5f);
        Assert.Same(thing, hook.EquippedItem);
        Assert.Null(Hands.CurrentItem);

        // The same key now does the reverse: with a thing in hand E gave it to the belt, and with
        // empty hands E takes it back.
        AimAt(hook.Transform.Position);
        Tap(Key.E);
        Assert.Same(thing, Hands.CurrentItem);
        Assert.False(hook.IsOccupied);
        Assert.Contains((QuestConditionType.StealItem, thing.ItemID.ToString()), Reports);
    }

    /// <summary>Coming off the belt counts as a drop, which shuts the lid; one already shut must not swing and leave F dead meanwhile.</summary>
    [Fact]
    public void ALighterSnatchedFromTheBeltOpensOnTheFirstUseStraightAway()
    {
        Bird.Motor.Teleport(new Vector3(0, 0, -0.4f), Quaternion.Identity);
        var lighter = (ZippoLighter)Lay(Gadgets.Lighter, new Vector3(0, 0, 1));
        // Equipped by code, so the bird has not yet touched the lighter when it snatches it.
        visitor.leftHookSlot!.TryEquip(lighter);
        RunFor(0.5f);

        AimAt(visitor.leftHookSlot.Transform.Position);
        Tap(Key.E);
        Assert.Same(lighter, Hands.CurrentItem);
        // Follows the snatch with no pause, so a lid still busy closing would swallow this press.
        // The run after it gives the lid time to open.
        Use();
        RunFor(0.7f);

        Assert.True(lighter.IsLidOpen);
    }

    [Fact]
    public void AVisitorReachingOutTakesTheGiftInItsHandAndHangsItOnItsBelt()
    {
        Bird.Motor.Teleport(new Vector3(0, 0, -0.4f), Quaternion.Identity);
        var pack = Take(Gadgets.CigarettePack);
        // Puts the visitor into the giving state directly instead of waiting for it to choose
        // that, then allows time for the hand to come out.
        visitor.ChangeState(new VisitorPlayerGiveState(visitor, null));
        RunFor(1.2f);

        AimAt(visitor.handSlot!.Transform.Position);
        Tap(Key.E);
        RunFor(0.6f);

        // The gift is offered to the hand slot but must have moved on to the right side of the
        // belt by the end of the run.
        Assert.Same(pack, visitor.rightHookSlot!.EquippedItem);
        Assert.Contains((QuestConditionType.GiveVisitor, pack.ItemID.ToString()), Reports);
    }

    /// <summary>A rock makes the visitor flinch; a poop splats and makes them throw up instead.</summary>
    public static TheoryData<string, Type> Missiles => new() { { nameof(Oddments.Rock), typeof(VisitorHitReactionState) }, { nameof(Foods.Poop), typeof(VisitorPukeState) } };

    [Theory]
    [MemberData(nameof(Missiles))]
    public void AThrownThingStrikesAVisitorAndIsReported(string id, Type reaction)
    {
        // The pile is stocked from the pool that a splat goes back to.
        Place(new PoopManager { poopPrefabs = [Foods.Poop], initialSpawnCount = 0 });
        Bird.Motor.Teleport(new Vector3(0, 0, -1.5f), Quaternion.Identity);
        Take(id == nameof(Foods.Poop) ? Foods.Poop : Oddments.Rock);
        // Cleared after the item is taken and before the throw, so picking it up cannot add to the
        // expected reports.
        Reports.Clear();
        AimAt(visitor.ragdoll["Chest"].Transform.Position);
        Tap(Key.Q);
        // Waits for the exact class, as a reaction may be over before a fixed delay ends.
        RunUntil(() => visitor.GetCurrentState()?.GetType() == reaction, 2f);

        // A hit is reported under two names, for a rock "Rock" and "RockVisitor". Distinct ignores
        // repeats, for example from several body parts being struck.
        Assert.Equal([(QuestConditionType.ThrowHitSomeone, id), (QuestConditionType.ThrowHitSomeone, id + "Visitor")], Reports.Distinct());
    }

    [Fact]
    public void AGrenadeThrownAtAVisitorFloorsThemAndWhoeverStandsNear()
    {
        var spawner = World.Find<VisitorSpawner>()!;
        // Reuses the spawner with a new point and template. The neighbour stands 0.5 to the side
        // and 1.5 behind the visitor, about 1.6 away, so the blast has to reach past the one aimed
        // at.
        spawner.spawnPoints = [new SceneObject("Behind") { Transform = { Position = new Vector3(0.5f, 0, 2.6f) } }.Transform];
        spawner.visitorPrefabs = [VisitorTemplates.All[1]];
        var neighbour = spawner.SpawnVisitor()!;
        Bird.Motor.Teleport(new Vector3(0, 0, -1.5f), Quaternion.Identity);
        Take(Weapons.Grenade);

        AimAt(visitor.ragdoll["Chest"].Transform.Position);
        Use();
        // Long enough for the flight and the explosion, yet both must still be lying down when it
        // ends.
        RunFor(3.5f);

        Assert.All([visitor, neighbour], person => Assert.IsType<VisitorKnockoutState>(person.GetCurrentState()));
    }

    [Fact]
    public void AKickedVisitorIsDraggedOffByAHand()
    {
        // Nothing has been picked up, so the left button kicks instead of using an item.
        Tap(Key.MouseLeft);
        RunFor(1.2f);
        Assert.IsType<VisitorKnockoutState>(visitor.GetCurrentState());
        Assert.True(visitor.ragdoll.IsDead);

        var hand = visitor.ragdoll["HandR"];
        // Stands the bird on the floor 0.9 short of the hand, wherever the fall has left it.
        Bird.Motor.Teleport(hand.Transform.Position.WithY(0) + new Vector3(0, 0, -0.9f), Quaternion.Identity);
        // Quickly, before it comes round.
        for (var i = 0; i < 3; i++)
        {
            // The direction is measured from a point 2.4 ahead of the eye. Looking round can move
            // the eye and with it that point, so the angles are worked out three times, each from
            // the last result.
            var wanted = Quat.LookAlong(hand.Transform.Position - (Eye.Position + Eye.Forward * 2.4f)).ToEuler();
            Look(wanted.Y, wanted.X);
        }

        Tap(Key.E);
        Assert.IsType<CharacterInteractionIK>(Hands.CurrentItem);
        var before = visitor.ragdoll.Pelvis.Transform.Position;
        // Turns away from the body and walks for 2 s, so any movement of the pelvis comes from
        // being pulled.
        Look(180, 10);
        Hold(Key.W, 2f);

        Assert.True(Vector3.Distance(before, visitor.ragdoll.Pelvis.Transform.Position) > 1f, "The body stayed where it lay.");
        Assert.True(visitor.ragdoll.IsDead && visitor.IsInteractingByPlayer);
        // The second press lets go, after which the visitor must get up by itself.
        Tap(Key.E);
        RunUntilUpAgain();
    }

    /// <summary>
    /// Both conditions are needed: the ragdoll must be pinned to its animation again and no longer
    /// be marked dead. It fails after 15 s.
    /// </summary>
    private void RunUntilUpAgain() =>
        RunUntil(() => visitor.ragdoll.State == RagdollState.Pinned && !visitor.ragdoll.IsDead, 15f, "back on its feet");
}
