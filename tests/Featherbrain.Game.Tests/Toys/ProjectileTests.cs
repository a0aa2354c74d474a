/*
 * Checks what a projectile does on impact, whether an enemy's shot hurts the bird, and how a flame
 * gun sets the ground alight. Shoot builds a one-off template around the projectile under test and
 * sends it off at speed 30 without gravity, so a target 1 unit away is struck within a few
 * hundredths of a second.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class ProjectileTests : WeaponTest
{
    [Theory]
    [InlineData(Tags.WALL, true, false, 0, 0.1)]
    [InlineData(Tags.WALL, false, false, 0.5, 2.1)]
    [InlineData(SceneObject.Untagged, true, true, 0, 0.1)]
    [InlineData(SceneObject.Untagged, true, false, 0.5, 2.1)]
    [InlineData(Tags.NPC, false, false, 0, 0.1)]
    public void AShotVanishesOrLingersByWhatItStruck(string tag, bool vanishesInWalls, bool vanishesOnImpact, double soonest, double latest)
    {
        Block(new(5, 1, 1), new(2, 2, 0.2f)).Object.Tag = tag;
        var shot = Shoot(new(5, 1, 0), Vec.Forward, () => new Projectile
        {
            environmentTags = [Tags.WALL],
            destroyImmediatelyOnImpactEnvironment = vanishesInWalls,
            destroyOnImpact = vanishesOnImpact,
        });

        // The wall's face is 0.9 away, reached in about 0.03 s. A shot that vanishes on impact is
        // therefore gone within 0.1 s, and one that lingers lasts between 0.5 and 2.1 s.
        var start = Time.Now;
        RunUntil(() => !shot.IsActive);
        Assert.InRange(Time.Now - start, soonest, latest);
        // Only a shot that stays in a tagged wall is frozen there; one lingering after an untagged
        // hit remains free to move.
        Assert.Equal(tag == Tags.WALL && !vanishesInWalls, shot.Require<Body>().Locks == AxisLocks.All);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnEnemyShotHurtsTheBirdUnlessItIsSafe(bool isSafe, int hits)
    {
        World.Find<KnockoutManager>()!.IsSafeRoom = isSafe;
        var splats = 0;
        // The template's build step does nothing but count, so the count tells how many splats
        // were spawned.
        var splat = new Template("Splat", _ => splats++);
        var shot = Shoot(new(0, 0.3f, 2), Vec.Back, () => new ProjectileEnemy { bloodImpactPrefabs = [splat] });

        RunFor(0.3f);
        Assert.False(shot.IsActive);
        Assert.Equal(hits, splats);
    }

    [Fact]
    public void AFlameOnTheGroundLaysFieldsApartThatBurnOut()
    {
        Take(Weapons.FlameGun);
        AimAt(new(0, 0, 2.5f));
        Use();
        RunFor(1.5f);
        // The second use stops the flame, so no new fields appear during the wait for the old ones
        // to burn out.
        Use();

        var fields = PhysicsQuery.OverlapSphere(Feet, 10, LayerMask.Of(GameLayers.FireField));
        // At most 8 fields after 1.5 s of flame shows that they are spaced out and not laid on
        // every touch.
        Assert.InRange(fields.Length, 1, 8);
        RunFor(4.5f);
        Assert.All(fields, field => Assert.False(field.Object.IsActive));
    }

    private static SceneObject Shoot(Vector3 from, Vector3 direction, Func<PooledProjectile> make)
    {
        // The projectile comes from a factory called inside the build step, so each object built
        // gets its own component.
        var shot = Pool.Rent(new Template("Shot", root =>
        {
            root.Layer = GameLayers.Projectile;
            root.Add(new Body { UseGravity = false });
            root.Add(new SphereCollider { Radius = 0.05f, IncludeLayers = LayerMask.Of(GameLayers.Player) });
            root.Add(make());
        }), from, Quaternion.Identity);
        shot.Require<Body>().Velocity = direction * 30;
        return shot;
    }
}
