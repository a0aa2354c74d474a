namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A recipe for a figure or a prop. It is built when first asked for, and every object that shows it shares the meshes.</summary>
/// <remarks>Models stand on the origin and face +Z, which puts their right hand at +X.</remarks>
public sealed class Model
{
    private readonly Lazy<IReadOnlyList<ModelNode>> nodes;

    public Model(string name, Action<ModelBuilder> recipe)
    {
        Name = name;
        Recipe = recipe;
        nodes = new Lazy<IReadOnlyList<ModelNode>>(() => ModelBuilder.Build(this));
    }

    public string Name { get; }

    /// <summary>The root, then the bones, parts and sockets, each after its parent.</summary>
    public IReadOnlyList<ModelNode> Nodes => nodes.Value;

    /// <summary>
    /// Everything that is in no part of its own; null when there is nothing. Skinned to the bones in the order of their nodes.
    /// </summary>
    public Mesh? Mesh => Nodes[0].Mesh;

    public int TriangleCount => Nodes.Sum(node => node.Mesh?.TriangleCount ?? 0);

    internal Action<ModelBuilder> Recipe { get; }

    /// <summary>
    /// Builds models on other threads, a few at a time, and returns at once. Whoever asks for one that is still being built
    /// waits for it; a model's meshes are the same whichever thread builds them.
    /// </summary>
    public static Task BuildAhead(IEnumerable<Model> models, int builders) =>
        Task.Run(() => Parallel.ForEach(models, new ParallelOptions { MaxDegreeOfParallelism = builders }, static model => _ = model.Nodes));
}
