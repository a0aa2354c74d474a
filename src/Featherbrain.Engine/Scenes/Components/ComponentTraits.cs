/*
 * Reads a component class by reflection and caches the result per type, so components of one class
 * share one instance. Lifecycle uses Updates to choose the update lists and InjectedFields to fill
 * in services.
 */
using System.Reflection;

namespace Featherbrain.Engine.Scenes;

/// <summary>What reflection tells of a component class, looked up once.</summary>
internal sealed class ComponentTraits
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private ComponentTraits(Type type)
    {
        Updates = IfOverridden(type, nameof(Component.OnStart), UpdateKinds.Start)
            | IfOverridden(type, nameof(Component.OnFixedUpdate), UpdateKinds.Fixed)
            | IfOverridden(type, nameof(Component.OnUpdate), UpdateKinds.Update)
            | IfOverridden(type, nameof(Component.OnLateUpdate), UpdateKinds.Late);
        // GetFields leaves out the private fields of base classes, so each level is asked for its
        // own; DeclaredOnly keeps inherited fields from being listed twice.
        for (var level = type; level is not null; level = level.BaseType)
        {
            InjectedFields.AddRange(level.GetFields(Members | BindingFlags.DeclaredOnly).Where(field => field.IsDefined(typeof(InjectAttribute))));
        }
    }

    public UpdateKinds Updates { get; }
    public List<FieldInfo> InjectedFields { get; } = [];

    public static ComponentTraits Of(Component component)
    {
        var type = component.GetType();
        return Known.TryGetValue(type, out var traits) ? traits : Known[type] = new ComponentTraits(type);
    }

    /// <summary>
    /// DeclaringType is the most derived class that overrides the callback, so an override in an
    /// intermediate base class counts too.
    /// </summary>
    private static UpdateKinds IfOverridden(Type type, string callback, UpdateKinds kind) =>
        type.GetMethod(callback, Members, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? UpdateKinds.None : kind;
}
