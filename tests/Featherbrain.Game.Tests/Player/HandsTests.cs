/*
 * Exercises what the bird can do with its claw: pick up, drop, throw, give, dress, rob, press and
 * use. PlayerInteraction and the game HUD are fetched once per test, after the scene has started.
 * Tests either aim at something placed at UnderCrosshair and tap keys, or put an item straight
 * into the claw with Carry, and AssertHand then compares the hand, the HUD buttons and the bird's
 * leg in one go. The nested Toy, Animal, Sign and Slot count or store the calls they get, so
 * results are read from their fields.
 */
namespace Featherbrain.Game.Tests.Player;

public sealed class HandsTests : ParrotTest
{
    /// <summary>
    /// A point 1.5 m ahead that the crosshair covers while the bird stands at the origin looking
    /// level. Tests that use it must not turn or move the bird first.
    /// </summary>
    private static readonly Vector3 UnderCrosshair = new(0f, 0.86f, 1.5f);

    private readonly PlayerInteraction hands;
    private readonly UIGamePlay hud;

    public HandsTests()
    {
        StartOnBareGround();
        hands = Bird.Object.Require<PlayerInteraction>();
        hud = UIManager.Ins.GetUI<UIGamePlay>();
    }

    [Fact]
    public void WhatIsUnderTheCrosshairAndInReachLightsUpAndIsPickedUpAndDropped()
    {
        var (taken, dropped) = (Record<PlayerPickedUp>(), Record<OnDroppedItem>());
        // At 2.8 m the item is under the crosshair but out of reach, so nothing lights up until
        // the short walk below brings the bird nearer.
        var item = SampleItems.Loose(new PickableItem { ItemID = ItemID.Stick }, UnderCrosshair with { Z = 2.8f });
        RunFrames(2);
        Assert.False(item.Outline!.Enabled || hud.UITapInteract.IsActive());
        Hold(Key.W, 0.2f);
        Assert.True(item.Outline.Enabled && hud.UITapInteract.IsActive());

        Tap(Key.E);
        RunFor(0.6f);
        Assert.True(item.IsOnPlayer() && hands.CurrentItem == item && !Assert.Single(taken).IsAbilityItem);
        Assert.Equal((QuestConditionType.Custom, "Stick"), Assert.Single(Reports));
        AssertNear(hands.grabPoint.Transform.Position, item.Transform.Position);
        AssertHand(isFull: true);
        Assert.False(item.Outline.Enabled);

        // The same key drops the item now that the hand is full and nothing else takes it.
        Tap(Key.E);
        Assert.False(item.HasOwner());
        Assert.Single(dropped);
        AssertHand(isFull: false);
    }

    [Theory]
    [InlineData("pick up", "Grab", SoundIds.PickUp)]
    [InlineData("drop", "Ruffle", SoundIds.Drop)]
    public void TakingOrDroppingIsSeenAndHeardOnTheFrameItHappens(string deed, string puff, string sound)
    {
        var item = SampleItems.Loose(new PickableItem(), Vec.Right);
        RunFrames(1);
        hands.PickupItem(item);
        if (deed == "drop")
        {
            // Half a second lets the pick-up finish, so that the drop is judged by its own puff
            // and sound.
            RunFor(0.5f);
            hands.OnDropButton();
        }

        RunFrames(1);
        var near = World.FindAll<ParticleEmitter>()
            .Where(emitter => emitter.Object.Name == puff && emitter.IsAlive && Vector3.Distance(emitter.Transform.Position, item.Transform.Position) < 0.3f);
        Assert.NotEmpty(near);
        Assert.True(AudioManager.Ins.IsSFXPlaying(sound));
    }

    [Fact]
    public void AThrowLeavesOnceAfterTheWindUpTowardTheCrosshair()
    {
        var dropped = Record<OnDroppedItem>();
        Block(new(0f, 1f, 6.5f), new(4f, 4f, 1f));
        var item = Carry(new PickableItem());
        item.Object.Require<SphereCollider>().Radius = 0.18f;
        Tap(Key.Q);
        // The second tap falls within the wind-up of the first and must not cause a second throw,
        // which Assert.Single checks below. The item is still in the claw after these four frames.
        Tap(Key.Q);
        Assert.True(hands.IsHoldingItem);
        RunFor(0.2f);

        Assert.Single(dropped);
        AssertHand(isFull: false);
        // The wall's face is at Z 6, half a metre before its centre, so this is the line from the
        // item to the point the level crosshair covers.
        var aim = new Vector3(0f, Eye.Position.Y, 6f) - item.Transform.Position;
        AssertNear(aim.Normalized() * hands.throwForce, item.rb.Velocity, 0.1f);
    }

    [Fact]
    public void AFixtureIsPressedAndAnAbilityUsedWithoutEmptyingTheHand()
    {
        var toy = Carry(new Toy());
        var button = SampleItems.Loose(new Toy { IsFixed = true }, UnderCrosshair);
        RunFrames(2);
        Assert.False(hud.UITapInteract.IsActive());
        Tap(Key.E);
        Tap(Key.F);
        Tap(Key.MouseLeft);
        // Each key reaches its own target once: E presses the fixture, F uses the toy in the claw
        // and the mouse button clicks the fixture. The toy must still be the held item afterwards.
        Assert.Equal((1, 1, 1, toy), (button.Presses, button.Clicks, toy.Uses, hands.CurrentItem));

        UIManager.Ins.OpenUI<UISetting>();
        RunFrames(2);
        // With the settings screen open, a click on the spot where the fixture lies must stay with
        // the screen, so the count remains 1.
        Input.ClickAt(Screen.Centre);
        RunFrames(3);
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void TheUseButtonFollowsANewlyHeldAbilityWhileAFixtureIsLitUp()
    {
        Carry(new PickableItem());
        Assert.False(hud.UseBtn.canvasGroup.Interactable);

        SampleItems.Loose(new Toy { IsFixed = true }, UnderCrosshair);
        // Carrying the toy replaces the plain item while the fixture keeps the crosshair's target
        // unchanged, so the button has to react to the change of held item alone.
        var toy = Carry(new Toy());
        Tap(Key.F);
        Assert.Equal((true, 1), (hud.UseBtn.canvasGroup.Interactable, toy.Uses));
    }

    [Fact]
    public void TheUseKeyWakesWithTheHeldAbilityEvenWhileAnotherItemIsLit()
    {
        // Picked up mid-swing, as a lighter snatched from a visitor's hand is.
        var toy = Carry(new Toy { IsBusy = true });
        var lit = SampleItems.Loose(new PickableItem(), UnderCrosshair);
        RunFrames(2);
        // The toy becomes usable with no change of target or held item, so whether it can be used
        // has to be asked again as frames pass.
        toy.IsBusy = false;
        RunFrames(2);
        Tap(Key.F);
        Assert.True(lit.Outline!.Enabled);
        Assert.Equal(1, toy.Uses);
    }

    [Fact]
    public void AnAbilityPointsWhereTheCameraLooksAsFarAsTheLegAllows()
    {
        var toy = Carry(new Toy());
        Look(70f, -30f);
        AssertNear(Eye.Forward, toy.Transform.Forward, 0.05f);
        Look(70f, 80f);
        // A look of 80 degrees down is asked for, but the toy stops near 60, the limit set by the
        // leg.
        Assert.Equal(60f, toy.Transform.Euler.X, 6f);
    }

    [Fact]
    public void AReceiverTakesOnlyWhatIsReadyToBeGiven()
    {
        var given = Record<PlayerGave>();
        var animal = Npc().Add(new Animal());
        var toy = Carry(new Toy { IsReady = false });
        // The animal lights up for the toy even before the toy is ready, since its own answers are
        // both true.
        Assert.True(animal.IsLit);
        Tap(Key.E);
        // A refused gift must stay in the claw: the tap may neither hand it over nor drop it.
        AssertHand(isFull: true);

        toy.IsReady = true;
        Tap(Key.E);
        Assert.Equal((toy, false), (animal.Received, animal.IsLit));
        Assert.Single(given);
        AssertHand(isFull: false);
    }

    [Fact]
    public void ASlotIsDressedAndRobbed()
    {
        var slot = Npc().Add(new Slot());
        var hat = Carry(new PickableItem());
        Tap(Key.E);
        Assert.Equal(hat, slot.Worn);
        AssertHand(isFull: false);

        // Time for the slot to be offered again, now as something to take from rather than to
        // dress.
        RunFor(0.5f);
        Assert.True(slot.IsLit);
        Tap(Key.E);
        Assert.Equal((null, hat), (slot.Worn, hands.CurrentItem));
    }

    [Fact]
    public void AnItemThatVanishesLeavesTheHandButOneGivenAwayDoesNotEmptyItLater()
    {
        var dropped = Record<OnDroppedItem>();
        // Returning the object to the pool takes it away without a drop key, yet the hand must
        // clear itself and announce exactly one drop.
        Pool.Return(Carry(new PickableItem()).Object);
        AssertHand(isFull: false);
        Assert.Single(dropped);

        var slot = Npc().Add(new Slot());
        var hat = Carry(new PickableItem());
        Tap(Key.E);
        Carry(new PickableItem());
        // The hat was once in the claw but belongs to the slot now. Its disappearance must not
        // empty the hand, which holds another item by this time.
        slot.Worn!.Object.SetActive(false);
        RunFrames(2);
        AssertHand(isFull: true);
        Assert.False(hat.IsHeld);
    }

    [Fact]
    public void AStepThatAsksForTheHeldItemCompletesAtOnce()
    {
        var quest = new QuestInstance(SampleQuests.Quest("fetch", SampleQuests.Step(QuestConditionType.TalkToNPC)));
        Carry(new PickableItem { ItemID = ItemID.Key });
        Reports.Clear();
        // The first step does not ask for the key and must file nothing. The second does, and
        // since the key is already held, the report comes at once, without a new pick-up.
        quest.ChangeStep(SampleQuests.Step(QuestConditionType.Fire), addToHistory: true);
        quest.ChangeStep(SampleQuests.Step(QuestConditionType.Custom, "Key"), addToHistory: true);
        Assert.Equal((QuestConditionType.Custom, "Key"), Assert.Single(Reports));
    }

    [Fact]
    public void ALentGrabPointComesBackEvenIfItsItemIsDropped()
    {
        var claw = hands.grabPoint.Transform;
        var (home, pose) = (claw.Parent!, claw.LocalPosition);
        var setter = Place(new GrabPointParentSetter
        {
            parent = Eye,
            grabPoint = hands.grabPoint,
            originalParent = home,
            originalTransform = home.Object.AddChild("Pose", pose).Transform,
            positionOffset = Vec.Forward,
        });
        var item = Carry(new PickableItem());
        setter.SetParent();
        AssertNear(Eye.Position + Vec.Forward, item.Transform.Position);
        // Dropping while the grab point is still lent leaves it with no item, and Reverse must put
        // it back under its own parent at its old local position all the same.
        hands.OnDropButton();
        setter.Reverse();
        Assert.Equal((home, pose), (claw.Parent, claw.LocalPosition));
    }

    /// <summary>A sign 2 m by 1 m hung above and ahead, so that it is cut off at the top of the picture and slides down into it.</summary>
    [Theory]
    [InlineData(0f, true, false, 1)]
    [InlineData(0f, false, false, 0)]
    [InlineData(1.3f, true, false, 0)]
    [InlineData(0f, true, true, 0)]
    public void ASlidSignIsTappedWhereItIsSeenAndReachedAsFarAsWhereItHangs(float aside, bool reachesWhereItHangs, bool covered, int clicks)
    {
        // About 3 m from the eye: 2.5 m ahead and 1.6 m up, which is high enough to be cut off by
        // the top of the picture.
        var home = Eye.Position + (Eye.Forward * 2.5f) + (Eye.Up * 1.6f);
        var sign = Place(new Sign(), home).Object;
        sign.Layer = GameLayers.Interactable;
        var pick = sign.Add(new BoxCollider { IsTrigger = true, Size = new(2f, 1f, 0.3f) });
        sign.Add(new KeepInView { halfSize = new(1f, 0.5f), pinned = pick });
        RunFrames(3);
        var shown = sign.Transform.Position;
        Assert.True(Vector3.Distance(shown, home) > 0.5f, "The sign stays cut off.");

        // Something clickable halfway to where it is shown covers it there, and takes the tap itself.
        var cover = covered ? Block(Vector3.Lerp(Eye.Position, shown, 0.5f), new(0.3f), GameLayers.Interactable).Object.Add(new Sign()) : null;

        // Short of where it hangs, though past where it is shown, it is out of reach.
        hands.rayDistance = reachesWhereItHangs ? Vector3.Distance(Eye.Position, home) + 1f : Vector3.Distance(Eye.Position, shown) + 0.1f;
        Input.Press(Key.Control);
        // The tap goes where the sign is shown. The sign is 1 m wide to each side, so an aside of
        // 1.3 lands just past its edge.
        Input.ClickAt(Camera.Main!.WorldToScreenPoint(shown + (Eye.Right * aside)).AsVector2());
        RunFrames(2);
        Assert.Equal((clicks, covered ? 1 : 0), (sign.Require<Sign>().Clicks, cover?.Clicks ?? 0));
    }

    private static SceneObject Npc() => Block(UnderCrosshair, new(0.5f), GameLayers.Npc).Object;

    /// <summary>
    /// Puts an item into the claw without aiming. It starts a metre to the right, clear of the
    /// crosshair, and half a second lets it settle before the test goes on.
    /// </summary>
    private T Carry<T>(T item)
        where T : ItemBase
    {
        hands.PickupItem(SampleItems.Loose(item, Vec.Right));
        RunFor(0.5f);
        return item;
    }

    /// <summary>
    /// Ties together three signs of a full hand: the item held, Give shown in place of Pick up, and
    /// the ordinary right leg scaled to zero while it carries.
    /// </summary>
    private void AssertHand(bool isFull)
    {
        Assert.Equal((isFull, isFull, !isFull), (hands.IsHoldingItem, hud.GiveBtn.Object.IsActive, hud.PickupBtn.Object.IsActive));
        Assert.Equal(isFull, hands.animator.rightLeg.LocalScale == Vector3.Zero);
    }

    /// <summary>
    /// Serves as held ability or as fixture, depending on IsFixed. The flags are fields so that a
    /// test can change its answers midway.
    /// </summary>
    private sealed class Toy : ItemBase, IAbility, IClickable, IConditionReceivableItem
    {
        public bool IsFixed;
        public bool IsReady = true;
        public bool IsBusy;
        public int Presses;
        public int Clicks;
        public int Uses;

        public override bool CanPickup() => !IsFixed;

        public override void OnPickup(Transform? hand, bool config)
        {
            // A fixture is pressed through the same call with no hand given. Returning before the
            // base call counts the press without attaching the toy to anything.
            if (hand is null)
            {
                Presses++;
                return;
            }

            base.OnPickup(hand, config);
        }

        public bool CanActivate() => !IsBusy;

        public void Activate() => Uses++;

        public void OnClicked() => Clicks++;

        public bool CanReceive() => IsReady;
    }

    /// <summary>
    /// Accepts whatever it is offered, so a refusal in its test can only come from the item's own
    /// CanReceive.
    /// </summary>
    private sealed class Animal : Component, INPCReceiver
    {
        public bool IsLit;
        public ItemBase? Received;

        public bool CanReceiveItem() => true;

        public bool WantsItem(ItemBase item) => true;

        public void ReceiveItem(ItemBase item) => Received = item;

        public void HighlightReceiver(bool state) => IsLit = state;
    }

    private sealed class Sign : Component, IClickable
    {
        public int Clicks;

        public void OnClicked() => Clicks++;
    }

    private sealed class Slot : Component, IEquipmentGuide
    {
        public bool IsLit;
        public ItemBase? Worn;

        public bool CanEquipItem(ItemBase item) => Worn is null;

        public bool HasEquippedItem() => Worn is not null;

        public bool EquipItem(ItemBase item)
        {
            // The item has to leave the claw before it is picked up again with the slot as its
            // holder.
            item.OnDrop();
            item.OnPickup(Transform, false);
            Worn = item;
            return true;
        }

        public ItemBase? UnequipItem()
        {
            // The item is kept in a local because Worn is cleared before returning. An empty slot
            // gives null and drops nothing.
            var item = Worn;
            item?.OnDrop();
            Worn = null;
            return item;
        }

        public void ShowGuide(bool show) => IsLit = show;
    }
}
