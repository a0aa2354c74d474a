/*
 * Keeps one UpdateList per update kind and drives them. Activate injects and wakes components; one
 * that begins running comes back through Enlist, which puts it in the lists for the callbacks its
 * class overrides. Each update round first empties the start list, so OnStart comes before a
 * component's first update.
 */
namespace Featherbrain.Engine.Scenes;

/// <summary>Wakes, starts and updates a world's components in order.</summary>
internal sealed class Lifecycle
{
    private readonly UpdateList starts = new(UpdateKinds.Start, Start);
    private readonly UpdateList fixedUpdates = new(UpdateKinds.Fixed, static component => component.OnFixedUpdate());
    private readonly UpdateList updates = new(UpdateKinds.Update, static component => component.OnUpdate());
    private readonly UpdateList lateUpdates = new(UpdateKinds.Late, static component => component.OnLateUpdate());

    /// <summary>Brings components in line with their objects, which have just been switched on or off.</summary>
    public static void Activate(List<Component> components)
    {
        components.Sort(ExecutionOrdering.Instance);
        foreach (var component in components)
        {
            // The whole batch is injected before the first one wakes, so an OnWake can reach
            // another component of the batch with its services set.
            Log.Guard(component, Inject);
        }

        foreach (var component in components)
        {
            component.FollowObject();
        }
    }

    public void Enlist(Component component)
    {
        var wanted = ComponentTraits.Of(component).Updates;
        // A component disabled before its start leaves the list with HasStarted still false, so it
        // is enlisted again when it next runs.
        if (!component.HasStarted)
        {
            EnlistIf(wanted & UpdateKinds.Start, starts, component);
        }

        EnlistIf(wanted & UpdateKinds.Fixed, fixedUpdates, component);
        EnlistIf(wanted & UpdateKinds.Update, updates, component);
        EnlistIf(wanted & UpdateKinds.Late, lateUpdates, component);
    }

    public void StartNewcomers()
    {
        // An OnStart can enable further components, which join the list and are started in another
        // pass.
        while (starts.HasJoiners)
        {
            starts.Run();
        }
    }

    public void FixedUpdate() => Run(fixedUpdates);

    public void Update() => Run(updates);

    public void LateUpdate() => Run(lateUpdates);

    private static void EnlistIf(UpdateKinds wanted, UpdateList list, Component component)
    {
        if (wanted != UpdateKinds.None)
        {
            list.Add(component);
        }
    }

    private static void Start(Component component)
    {
        // Set first, so an OnStart that throws is not called again.
        component.HasStarted = true;
        component.OnStart();
    }

    private static void Inject(Component component)
    {
        if (component.IsInjected)
        {
            return;
        }

        // Set before the lookup, so a missing service is logged once by the guard and not retried.
        component.IsInjected = true;
        foreach (var field in ComponentTraits.Of(component).InjectedFields)
        {
            var service = field.GetValue(component) ?? component.Object.World.Services?.GetService(field.FieldType);
            field.SetValue(component, service ?? throw new InvalidOperationException($"No {field.FieldType.Name} is bound for {component}."));
        }
    }

    private void Run(UpdateList list)
    {
        StartNewcomers();
        list.Run();
    }
}
