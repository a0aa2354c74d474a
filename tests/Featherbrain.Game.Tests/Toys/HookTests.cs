/*
 * Fires the hook gun at nothing, at a light item, at a crate and at a character, and checks what
 * the hook holds and how it comes home. The constructor puts the gun in the claw, so every test
 * starts armed. Use has different effects by state: it fires a hook at rest, calls back one that
 * is out, and lets go of what is held.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class HookTests : WeaponTest
{
    private readonly GunHook gun;

    public HookTests() => gun = (GunHook)Take(Weapons.HookGun);

    private Hook Hook => gun.hook;

    [Fact]
    public void AMissComesBackByItselfButNotOnAnEarlierShotsTimer()
    {
        var delay = Hook.autoReclaimDelaySeconds;
        Look(0, -40);
        Use();
        RunFor(delay / 2);
        // The first of these calls the hook back and the second fires it again, at half the delay.
        // After another 0.8 of it, 1.3 delays have passed since the first shot but 0.8 since the
        // second, so a timer left from the first would already have pulled the hook in.
        Use();
        Use();
        RunFor(delay * 0.8f);
        Assert.True(Hook.IsFired);

        RunFor(delay + 0.5f);
        AssertHome();
    }

    [Fact]
    public void ALightItemIsFetchedAndKeptUntilTheNextUse()
    {
        var cactus = Lay(Oddments.Cactus, new(0, 0.05f, 5));
        AimAt(new(0, 0.25f, 5));
        Use();
        RunFor(1.2f);
        AssertHome();
        Assert.True(cactus.IsHeld);
        AssertNear(Hook.Transform.Position, cactus.Transform.Position, 0.05f);

        Use();
        RunFor(1);
        AssertLoose(cactus);
        Assert.False(Hook.IsFired);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrateIsDraggedUntilItIsLetGoOrTidiedAway(bool isTidiedAway)
    {
        var crate = Lay(Oddments.Crate, new(0, 0.45f, 5));
        AimAt(crate.Transform.Position);
        Use();
        RunFor(0.5f);
        // Walking backwards for 2 s has to bring the crate from z = 5 to beyond z = -2, which
        // shows that it follows the bird and isn't just pulled once.
        Hold(Key.S, 2);
        Assert.InRange(Vector3.Distance(crate.Transform.Position, Feet), 1, 3.5);
        Assert.True(crate.Transform.Position.Z < -2);

        if (isTidiedAway)
        {
            // The crate goes back to the pool while still hooked, so the hook has to let go
            // without a key press.
            Pool.Return(crate.Object);
        }
        else
        {
            Use();
        }

        RunFor(1);
        AssertHome();
        Assert.False(Hook.IsHoldingObject);
        AssertLoose(crate);
        // An exclusion left behind would let the loose crate pass through things on that layer.
        Assert.All(crate.cols, collider => Assert.Equal(LayerMask.None, collider.ExcludeLayers));
    }

    [Fact]
    public void ACharacterWithoutAHandleIsHitButNotHeld()
    {
        // It can be hit and carries the NPC tag but has nothing to be held by, so the hook stays
        // out until the next use calls it back.
        var officer = Block(new(0, 1, 4), new(0.6f, 2, 0.6f), GameLayers.Npc).Object;
        officer.Tag = Tags.NPC;
        var target = officer.Add(new Dummy());
        AimAt(new(0, 1, 4));
        Use();
        RunFor(1);
        Assert.True(target.Hits > 0);
        Assert.False(Hook.IsHoldingObject);

        Use();
        RunFor(1);
        AssertHome();
    }

    private void AssertHome()
    {
        Assert.False(Hook.IsFired);
        AssertNear(gun.shootPoint.Position, Hook.Transform.Position, 0.01f);
        Assert.False(AudioManager.Ins.IsSFXPlaying(SoundIds.HookReturn));
    }

    private sealed class Dummy : Component, IHittable
    {
        public int Hits { get; private set; }

        public bool CanBeHit() => true;

        public void OnHit() => Hits++;
    }
}
