/*
 * Holds members sorted and collects newcomers apart, so callbacks can add components while Run
 * walks the members. The bit in Listed keeps a component from entering the same list twice; Run
 * clears it when it drops one that has stopped, or any after its start.
 */
namespace Featherbrain.Engine.Scenes;

/// <summary>The components that want one callback, in execution order. Those that join during a round wait for the next.</summary>
internal sealed class UpdateList(UpdateKinds kind, Action<Component> callback)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joiners = [];

    public bool HasJoiners => joiners.Count > 0;

    public void Add(Component component)
    {
        if ((component.Listed & kind) == 0)
        {
            component.Listed |= kind;
            joiners.Add(component);
        }
    }

    public void Run()
    {
        foreach (var joiner in joiners)
        {
            // The joiner is not among the members yet, so BinarySearch returns the complement of
            // its insertion index.
            members.Insert(~members.BinarySearch(joiner, ExecutionOrdering.Instance), joiner);
        }

        joiners.Clear();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
            {
                Log.Guard(component, callback);
            }

            // Checked again because the callback may have stopped it. Survivors move down over
            // dropped slots: with the second of three stopped, kept ends at 2 and the tail is cut.
            if (component.IsRunning && kind != UpdateKinds.Start)
            {
                members[kept++] = component;
            }
            else
            {
                component.Listed &= ~kind;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
