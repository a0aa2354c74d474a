using Featherbrain.Game.Contracts;
using Qel;

namespace Featherbrain.Workbench.Soak;

/// <summary>Looks the world over for things that should never be.</summary>
internal sealed class Inspector
{
    /// <summary>Longer than the longest errand, wait or chase that anyone has a reason for.</summary>
    private const float LongestState = 150f;

    private const float StuckRadius = 1f;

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

        foreach (var stuck in world.FindAll<NavMeshPuppetWithObstacle>(includeInactive: true).Where(IsStuck))
        {
            var (state, place, _) = lastChange[stuck];
            yield return $"{PathOf(stuck.Object)} has been in {state?.GetType().Name} at {place} for {LongestState} s.";
        }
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
