/*
 * Follows an item through its life: picked up by a hand, carried outside physics, thrown or
 * dropped, reused by the pool, fetched back by a zone, and shoved by a fist. The tests share one
 * hand, five units above the origin, so height alone tells a carried or fetched item from one left
 * lying there. A pick-up is completed over time, so RunFor stands between OnPickup and a check of
 * the final pose. The last test checks that an electric zone keeps no hold on what passed through
 * it.
 */
using System.Runtime.CompilerServices;

namespace Featherbrain.Game.Tests.Items;

public sealed class ItemTests : GameTest
{
    private readonly Transform hand;

    public ItemTests() => hand = new SceneObject("Hand") { Transform = { Position = new(0, 5, 0) } }.Transform;

    [Fact]
    public void AnItemIsCarriedOutOfPhysicsAndThrownBackIntoIt()
    {
        var item = SampleItems.Loose(new ItemBase());

        item.OnPickup(hand, true);
        RunFor(0.5f);
        AssertNear(hand.Position, item.Transform.Position);
        Assert.Equal((true, GameLayers.EquippedItem, Tags.HIT_SOURCE), (item.rb.IsKinematic, item.Object.Layer, item.Object.Tag));

        item.OnThrow(new(2, 0, 0));
        RunFor(0.4f);
        Assert.Equal((null, GameLayers.Item), (item.Transform.Parent, item.Object.Layer));
        // Speed 2 for 0.4 seconds gives 0.8. The item must not fall meanwhile: gravity would take
        // it down by about 0.78, far outside the tolerance.
        AssertNear(new(0.8f, 5, 0), item.Transform.Position, 0.1f);

        // Even a throw with no speed and nothing to hit counts as thrown for a while; the state
        // ends by itself between 0.4 and 0.6 seconds.
        item.OnThrow(Vector3.Zero);
        RunFor(0.4f);
        Assert.True(item.IsThrown && item.rb.IsContinuous);
        RunFor(0.2f);
        Assert.False(item.IsThrown || item.rb.IsContinuous);
    }

    // On its way in, the item swings about with the turning claw; let go there, it could be under the ground.
    [Fact]
    public void APersonsFistShovesWhatLiesAboutButDoesNotBatItAcrossTheZoo()
    {
        LayerRules.Build(new SceneObject("Stage"));
        Place(new BoxCollider { Size = new Vector3(40, 1, 40) }, Vec.Down * 0.5f);
        var helmet = Pool.Rent(Wearables.MotoHelmet, new Vector3(0, 0.3f, 0), Quaternion.Identity).Require<Body>();
        RunFor(1);
        var start = helmet.Transform.Position;

        // A standing person's limb goes where the clip puts it, at the speed of a punch, whatever is in the way.
        var fist = new SceneObject("Fist") { Layer = GameLayers.Ragdoll, Transform = { Position = start + new Vector3(-1, 0.1f, 0) } };
        fist.Add(new Body { IsKinematic = true, UseGravity = false });
        fist.Add(new BoxCollider { Size = new Vector3(0.3f, 0.15f, 0.15f) });
        var top = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            fist.Transform.Position += Vec.Right * (frame < 15 ? 12 * FrameTime : 0);
            RunFrames(1);
            top = MathF.Max(top, helmet.Velocity.Flat().Length());
        }

        // The lower bound proves that the fist got there at all, the upper one that the helmet
        // takes on no more than LimbShove instead of the fist's speed of 12.
        Assert.InRange(top, 0.5f, LayerRules.LimbShove + 0.01f);
        Assert.InRange(Vector3.Distance(start, helmet.Transform.Position), 0.2f, 3f);
    }

    [Fact]
    public void AnItemLetGoInTheMiddleOfItsPickUpLeavesFromTheHand()
    {
        var item = SampleItems.Loose(new ItemBase(), new Vector3(0, 5, 3));
        item.OnPickup(hand, true);
        RunFor(0.1f);
        // A pick-up is done within half a second, so at 0.1 the item is still on its way. This
        // turn would swing its remaining offset along z to above or below the hand. OnThrow has to
        // put it in the hand at once, as no time runs before the check.
        hand.Rotation = Quat.Euler(new Vector3(-90, 0, 0));

        item.OnThrow(Vector3.Zero);
        AssertNear(hand.Position, item.Transform.Position);
    }

    [Theory]
    [InlineData(GripType.Head, true, 3, 1)]
    [InlineData(GripType.Mouth, true, 1, 0.5f)]
    [InlineData(GripType.None, true, 1, 0.5f)]
    [InlineData(GripType.Head, false, 0, 1)]
    public void ThePoseComesFromTheMatchingGripElseTheMarkerAndTheSizeComesBack(GripType type, bool useConfig, float x, float scale)
    {
        var marker = new SceneObject { Transform = { LocalPosition = Vec.Right, LocalScale = new(0.5f) } }.Transform;
        var item = SampleItems.Loose(new PickableItem
        {
            grip = marker,
            includeScale = true,
            gripConfigurations = [new() { gripType = GripType.Head, positionOffset = new(3, 0, 0) }],
        });
        // The sizes 2 and 1.5 match no expected pose, so one taken from the wrong object shows.
        // The configuration wins for Head (x = 3), the marker serves Mouth and None (x = 1, half
        // size), and Head without configurations uses neither (x = 0).
        item.Transform.LocalScale = new(2);
        hand.LocalScale = new(1.5f);

        item.SetAllowScale(true);
        item.OnPickup(hand, type, useConfig);
        RunFor(0.5f);
        AssertNear(new(x, 0, 0), item.Transform.LocalPosition);
        AssertNear(new(scale), item.Transform.LocalScale);

        item.OnDrop();
        AssertNear(new(2), item.Transform.LocalScale);
        Assert.False(item.AllowScale);
    }

    [Fact]
    public void AnItemLeavesItsHolderWhenItIsSwitchedOffButNotWhenTheHolderIs()
    {
        var item = SampleItems.Loose(new ItemBase());
        var withdrawals = 0;
        item.Withdrawn += _ => withdrawals++;
        item.SetOwner(new SampleItems.Owner("Player"));
        item.OnPickup(hand, true);

        // Either switch makes the item inactive in the world, but only its own may end the hold.
        // The single withdrawal counted at the end shows that the holder's raised none.
        hand.Object.SetActive(false);
        hand.Object.SetActive(true);
        Assert.True(item.IsHeld && item.IsOnPlayer());

        item.Object.SetActive(false);
        Assert.Equal((1, null, null), (withdrawals, item.Transform.Parent, item.Owner));
    }

    [Theory]
    [InlineData("thrown")]
    [InlineData("held")]
    [InlineData("held by someone who has left")]
    public void ThePoolHandsAnItemOutAgainLooseUnownedAndAtRest(string lastLife)
    {
        var template = SampleItems.Template(_ => new PickableItem());
        var item = Pool.Rent(template);
        item.SetOwner(new SampleItems.Owner("Visitor"));
        item.OnPickup(hand, true);
        hand.Object.SetActive(lastLife != "held by someone who has left");
        if (lastLife == "thrown")
        {
            item.OnThrow(Vector3.One);
            RunFor(0.1f);
        }

        Pool.Return(item.Object);
        // Returning doesn't clear the thrown state, renting does, so the flag has to be read
        // between the two.
        Assert.Equal(lastLife == "thrown", item.IsThrown);
        Assert.Same(item, Pool.Rent(template, Vec.Right, Quaternion.Identity));
        RunFor(0.5f);

        Assert.False(item.IsThrown || item.IsHeld || item.HasOwner() || item.rb.IsKinematic);
        Assert.Equal(GameLayers.Item, item.Object.Layer);
        AssertNear(Vec.Right, item.Transform.Position);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void AZoneFetchesBackWhatStaysInIt(bool leaves, bool preventStopOnExit, bool isFetched)
    {
        AddZone(preventStopOnExit);
        var item = SampleItems.Loose(new ItemBase());
        // The zone reaches one unit from its centre, so at speed 3 the item's centre is out after
        // about a third of a second. Fetching is due between 2.9 and 3.4 seconds.
        item.rb.Velocity = leaves ? new(3, 0, 0) : default;

        RunFor(2.9f);
        Assert.Equal(0, item.Transform.Position.Y, 0.01f);
        RunFor(0.5f);

        Assert.Equal(isFetched, Vector3.Distance(hand.Position, item.Transform.Position) < 0.01f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void AZoneLeavesAHeldItemAloneAndFetchesItOnlyIfDroppedInside(float dropX, bool isFetched)
    {
        AddZone(preventStopOnExit: true);
        var item = SampleItems.Loose(new ItemBase());
        var claw = new SceneObject("Claw").Transform;
        RunFor(1);
        item.OnPickup(claw, true);
        // Five seconds is longer than the fetch delay, and leaving doesn't stop the count here, so
        // it is the hold that must end the count begun in the first second.
        RunFor(5);
        Assert.Same(claw, item.Transform.Parent);

        claw.Position = new(dropX, 0, 0);
        RunFor(0.2f);
        item.OnDrop();
        RunFor(3.5f);

        AssertNear(isFetched ? hand.Position : claw.Position, item.Transform.Position, 0.01f);
    }

    [Fact]
    public void AnElectricZoneShocksWhoeverPassesThroughAndForgetsThemOnceDestroyed()
    {
        var zone = Place(new ShockElectricOnTrigger());
        var passers = Enumerable.Range(0, 3).Select(_ => PassThroughAndDestroy(zone)).ToList();
        RunFrames(2);

        // The second pass takes what had to wait for its finalizer in the first. The zone is still
        // in the world, so a body left alive would point to a reference kept by it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(passers, passer => Assert.False(passer.IsAlive));
    }

    // Out of line, so that no local of the caller keeps the passer alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PassThroughAndDestroy(ShockElectricOnTrigger zone)
    {
        var passer = Place(new Shockable());
        var body = passer.Object.Add(new BoxCollider());
        zone.OnTriggerEnter(body);
        zone.OnTriggerExit(body);
        Assert.Equal((1, 1), (passer.Shocks, passer.Stops));
        passer.Object.Destroy();
        RunFrames(1);
        // Tracks the collider, as that is what the zone was handed.
        return new WeakReference(body);
    }

    private void AddZone(bool preventStopOnExit)
    {
        // The fetch point, hand, lies outside this box, so a fetched item isn't put back into the
        // zone.
        var area = Place(new BoxCollider { Size = new(2), IsTrigger = true });
        area.Object.Add(new ItemRollbackZone { defaultSpawnPoint = [hand], preventStopOnExit = preventStopOnExit });
    }

    private sealed class Shockable : Component, IShockable
    {
        public int Shocks { get; private set; }
        public int Stops { get; private set; }
        public bool CanShock => true;

        public void TakeElectricShock() => Shocks++;

        public void StopElectricShock() => Stops++;
    }
}
