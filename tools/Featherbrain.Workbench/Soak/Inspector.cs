using Featherbrain.Content.Player;
using Featherbrain.Game.Contracts;
using Qel;

namespace Featherbrain.Workbench.Soak;

/// <summary>Looks the world over for things that should never be.</summary>
internal sealed class Inspector
{
    /// <summary>Longer than the longest errand, wait or chase that anyone has a reason for.</summary>
    private const float LongestState = 150f;

    private const float StuckRadius = 1f;

    /// <summary>Feet lower than this are in the ground, since even the pond's bed is covered by its water.</summary>
    private const float BelowGround = -0.01f;

    /// <summary>Well inside the capsule, which the motor keeps clear of scenery.</summary>
    private const float BuriedRadius = 0.15f;

    private static readonly Bounds Allowed = ZooMap.Grounds.Grown(2f);

    private readonly Dictionary<Component, (INPCState? State, Vector3 Place, float Since)> lastChange = [];

    public IEnumerable<string> FindFaults(World world)
    {
        foreach (var broken in world.ActiveObjects().Where(found => !found.Transform.Position.IsFinite()))
        {
            yield return $"{PathOf(broken)} is at {broken.Transform.Position}.";
        }

        var loose = world.FindAll<Body>().Where(body => !body.IsKinematic).Append<Component>(world.Find<QelCharacterController>()!);
        foreach (var lost in loose.Where(body => !Allowed.Contains(body.Transform.Position)))
        {
            yield return $"{PathOf(lost.Object)} has left the world: it is at {lost.Transform.Position}.";
        }

        if (world.Find<QelCharacterController>() is { } bird && FindBirdFault(bird) is { } birdFault)
        {
            yield return birdFault;
        }

        // Those the pool has let go are forgotten, or their whole figures would stay in memory and count as a leak.
        foreach (var (person, _) in lastChange)
        {
            if (person.IsDestroyed)
            {
                lastChange.Remove(person);
            }
        }

        foreach (var stuck in world.FindAll<NavMeshPuppetWithObstacle>(includeInactive: true).Where(IsStuck))
        {
            var (state, place, _) = lastChange[stuck];
            yield return $"{PathOf(stuck.Object)} has been in {state?.GetType().Name} at {place} for {LongestState} s.";
        }
    }

    private static string? FindBirdFault(QelCharacterController bird)
    {
        var feet = bird.Transform.Position;
        var middle = feet + bird.Motor.Up * (bird.Motor.Height / 2);
        if (feet.Y < BelowGround)
        {
            return $"The bird is under the ground at {feet}, in {bird.CurrentStateName}.";
        }

        var isBuried = PhysicsQuery.OverlapSphere(middle, BuriedRadius, LayerRules.Scenery, triggers: false).Length > 0;
        return isBuried ? $"The bird is buried at {feet}, in {bird.CurrentStateName}." : null;
    }

    private static string PathOf(SceneObject found) => found.Transform.Parent is { } parent ? $"{PathOf(parent.Object)}/{found.Name}" : found.Name;

    private bool IsStuck(Component person)
    {
        var state = person.Object.GetInParents<INPCController>()?.GetCurrentState();
        var place = person.Transform.Position;
        if (!person.IsRunning || !lastChange.TryGetValue(person, out var last) || last.State != state || Vector3.Distance(last.Place, place) > StuckRadius)
        {
            lastChange[person] = (state, place, Time.Now);
        }

        return Time.Now - lastChange[person].Since > LongestState;
    }
}
