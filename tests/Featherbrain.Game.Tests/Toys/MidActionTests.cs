/*
 * Runs 18 toys through four ways of leaving the claw, 72 cases in all. Each case takes a toy,
 * starts its action, parts with it at once, then waits 6 s for leftovers such as particles,
 * sounds, a changed scale or a stray hook. Afterwards the toy goes through the pool and is taken
 * and used again, which shows state that was not reset.
 */
namespace Featherbrain.Game.Tests.Toys;

/// <summary>A toy that leaves the claw in the middle of its action leaves nothing running, and works again afterwards.</summary>
public sealed class MidActionTests : WeaponTest
{
    public enum Parting
    {
        Dropped,
        Thrown,
        Given,
        Pooled,
    }

    public static MatrixTheoryData<string, Parting> Cases => new(
        [
            "RubberChicken", "Stick", "BoxingGlove", "CreamSpray", "FlameGun", "Gun", "Launcher", "Pigeon", "Axe", "Dart", "Grenade", "HookGun",
            "Nunchucks", "Lighter", "CigarettePack", "JetPack", "Camera", "Bottle",
        ],
        Enum.GetValues<Parting>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingIsLeftBroken(string name, Parting parting)
    {
        // Toys are named by their field, and the four classes are searched in order until one has
        // it.
        var template = (Template)new[] { typeof(Weapons), typeof(Gadgets), typeof(Photography), typeof(WaterWorks) }
            .Select(kind => kind.GetField(name)?.GetValue(null))
            .First(found => found is not null)!;
        // This spot is about 56.6 from the origin, so a toy that ended up at the origin would fail
        // the distance check of 35 further down.
        PutAt(new Spot(40, 0, 40));
        var toy = Take(template);
        var receiver = parting == Parting.Given ? AddReceiver() : null;
        Use();

        // An empty bottle is not worth giving; the bird keeps it until it is tidied away.
        var isKept = receiver is not null && toy is IConditionReceivableItem { } gift && !gift.CanReceive();
        if (parting != Parting.Pooled)
        {
            // E serves for both dropping and giving: with a receiver in reach the toy is handed
            // over, otherwise it falls.
            Tap(parting == Parting.Thrown ? Key.Q : Key.E);
        }

        if (isKept)
        {
            RunFor(0.2f);
            Assert.Same(toy, Hands.CurrentItem);
        }

        if (parting == Parting.Pooled || isKept)
        {
            Pool.Return(toy.Object);
        }

        RunFor(6);
        Assert.Null(Hands.CurrentItem);
        // A grenade is never handed over, and neither is a gift the bird kept. With no receiver
        // both sides are false.
        Assert.Equal(receiver is not null && toy is not Grenade && !isKept, receiver?.Received == toy);
        Assert.DoesNotContain(toy.Object.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsAlive);
        Assert.DoesNotContain(toy.Object.GetAllInChildren<SoundSource>(), sound => sound.IsPlaying);
        Assert.False(AudioManager.Ins.IsSFXPlaying(SoundIds.HookReturn));
        Assert.False(toy.IsHeld);
        AssertNear(Vector3.One, toy.Transform.Scale);
        AssertNear(Feet, toy.Transform.Position, tolerance: 35);
        // A hook still in flight when its gun was let go must be back under the gun.
        Assert.True(toy is not GunHook gun || gun.hook.Transform.Parent == toy.Transform);

        // The receiver goes first so that it isn't in reach when E picks the toy up again.
        // Returning the toy then lets the next Take rent this same object, which is the one to be
        // checked.
        receiver?.Object.Destroy();
        Pool.Return(toy.Object);
        Assert.Same(toy, Take(template));
        Assert.True(toy is not IAbility ability || ability.CanActivate());
        Use();
        Assert.True(toy is not (CreamSpray or FireGun) || toy.Object.GetInChildren<ParticleEmitter>()!.IsEmitting);
    }

    private Receiver AddReceiver()
    {
        var reach = Block(Feet + new Vector3(0, 1, 2), new(1, 2, 0.5f), GameLayers.Npc);
        reach.IsTrigger = true;
        return reach.Object.Add(new Receiver());
    }

    private sealed class Receiver : Component, INPCReceiver
    {
        public ItemBase? Received { get; private set; }

        public bool CanReceiveItem() => true;

        public bool WantsItem(ItemBase item) => true;

        public void ReceiveItem(ItemBase item) => Received = item;

        public void HighlightReceiver(bool state)
        {
        }
    }
}
