/*
 * Checks composite readiness, the water tap and the turning handle without a bird or a HUD.
 * Components are placed straight into the scene, and time moves on by RunFor alone, so results
 * depend on the waits between calls. The tap drives a composite of a turning handle and an object
 * switch, both built here.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class AbilityTests : GameTest
{
    [Theory]
    [InlineData(true, new bool[0], true)]
    [InlineData(false, new bool[0], false)]
    [InlineData(true, new[] { true, false }, false)]
    [InlineData(false, new[] { true, false }, true)]
    public void ACompositeIsReadyWhenAllOrAnyOfItsEnginesAre(bool needsAll, bool[] ready, bool expected)
    {
        // With no engines the result follows the usual rule for empty sets: needing all gives
        // true, needing any gives false.
        var engines = ready.Select(isReady => (IRef<IAbilityEngine>)Place(new Engine(isReady)));
        Assert.Equal(expected, new CompositeAbility { abilities = [.. engines], activateWhenAllAbilitiesAreActive = needsAll }.CanActivate());
    }

    [Fact]
    public void ATapIgnoresPressesWhileItsHandleTurns()
    {
        var handle = Turner(canInterrupt: false);
        var water = new SceneObject("Water");
        water.SetActive(false);
        var flow = Place(new SetActiveGameObjectsAbility { gos = [water], stateGameObjectWhenActive = true });
        var engine = Place(new CompositeAbility { abilities = [handle, flow], activateWhenAllAbilitiesAreActive = true });
        var tap = Place(new WaterTap { abilityEngineRef = engine });

        // The turn lasts 1 s. The press at 0.5 s falls inside it and must do nothing, so by 1.1 s
        // the handle stands at 90 degrees with the water on.
        tap.OnPickup(null, true);
        RunFor(0.5f);
        tap.OnPickup(null, true);
        RunFor(0.6f);
        Assert.True(water.IsActive);
        Assert.Equal(90, handle.rotatable.Euler.Y, 0.1);

        tap.OnPickup(null, true);
        RunFor(1.1f);
        Assert.False(water.IsActive);
        // The angle to the identity is compared because it doesn't depend on how an Euler angle
        // near zero is written.
        Assert.Equal(0, Quat.Angle(Quaternion.Identity, handle.rotatable.Rotation), 0.1);
    }

    [Fact]
    public void AnInterruptedTurnGoesBackFromTheTargetPose()
    {
        var handle = Turner(canInterrupt: true);
        handle.Activate();
        RunFor(0.3f);
        handle.Deactivate();
        RunFor(0.5f);
        // The way back starts at the 90 degree target, not at the 27 degrees reached after 0.3 s.
        // Half of the 1 s return leaves 45, where starting from 27 would leave about 13.5.
        Assert.Equal(45, handle.rotatable.Euler.Y, 2.0);
    }

    private static RotateAbility Turner(bool canInterrupt) => Place(new RotateAbility
    {
        rotatable = new SceneObject("Handle").Transform,
        rotateTarget = new SceneObject("Open") { Transform = { Rotation = Quat.Euler(0, 90, 0) } }.Transform,
        duration = 1,
        canInterruptRotating = canInterrupt,
    });

    private sealed class Engine(bool isReady) : Component, IAbilityEngine
    {
        public bool CanActivate() => isReady;

        public void Activate()
        {
        }

        public void Deactivate()
        {
        }
    }
}
