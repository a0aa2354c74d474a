/*
 * Compares the pair (ExecutionOrder, Id), so order 0 with Id 9 comes before order 1 with Id 2.
 */
namespace Featherbrain.Engine.Scenes;

/// <summary>Execution order first, then creation order.</summary>
internal sealed class ExecutionOrdering : IComparer<Component>
{
    public static readonly ExecutionOrdering Instance = new();

    public int Compare(Component? x, Component? y) => (x!.ExecutionOrder, x.Id).CompareTo((y!.ExecutionOrder, y.Id));
}
