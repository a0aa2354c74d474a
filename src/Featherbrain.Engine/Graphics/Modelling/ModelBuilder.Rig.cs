namespace Featherbrain.Engine.Graphics.Modelling;

public sealed partial class ModelBuilder
{
    private readonly List<ModelNode> nodes;

    /// <summary>Adds an unturned bone under the named one, or else under the scope's. Shapes that name no bone follow the first.</summary>
    public string Bone(string name, Xyz at, string? parent = null)
    {
        var parentNode = parent is null ? State.Parent : FindBone(parent);
        nodes.Add(new ModelNode(name, ModelNodeKind.Bone, parentNode, State.PointAt(at), Quaternion.Identity));
        return name;
    }

    /// <summary>Adds a bone at the scope's origin that is turned as the scope is, for a hinge that lies askew: an eyelid.</summary>
    public string Hinge(string name, string? parent = null)
    {
        Bone(name, Vector3.Zero, parent);
        nodes[^1] = nodes[^1] with { Rotation = State.RotationOf(Quaternion.Identity) };
        return name;
    }

    /// <summary>Makes shapes, parts and sockets follow a bone until the scope ends.</summary>
    public ModelScope On(string bone) => new(this, State with { Bone = bone, Parent = FindBone(bone) });

    /// <summary>Gathers shapes into a child object that turns about a pivot. Their coordinates stay those of the model.</summary>
    public ModelScope Part(string name, Xyz pivot = default)
    {
        var part = AddNode(name, ModelNodeKind.Part, pivot, Vector3.Zero);
        return new ModelScope(this, State with { Part = part, Parent = part });
    }

    /// <summary>Adds an empty child object: a grip, a muzzle, a place for a hat.</summary>
    public void Socket(string name, Xyz at, Xyz turn = default) => AddNode(name, ModelNodeKind.Socket, at, turn);

    /// <summary>
    /// Builds shapes from a value, then again from each named variant of it; what moved becomes a blend shape of that name.
    /// A variant may move, turn and resize shapes, but not add or drop any.
    /// </summary>
    public void Morph<T>(Action<T> build, T rest, params (string Name, T Value)[] variants)
    {
        var all = shapes;
        var first = all.Count;
        build(rest);
        foreach (var (name, value) in variants)
        {
            var nodeCount = nodes.Count;
            shapes = [];
            build(value);
            nodes.RemoveRange(nodeCount, nodes.Count - nodeCount);
            if (shapes.Count != all.Count - first)
            {
                throw new InvalidOperationException($"Blend shape '{name}' of '{nodes[0].Name}' adds or drops shapes.");
            }

            for (var i = 0; i < shapes.Count; i++)
            {
                all[first + i].Variants.Add((name, shapes[i]));
            }
        }

        shapes = all;
    }

    internal static IReadOnlyList<ModelNode> Build(Model model)
    {
        var builder = new ModelBuilder(model.Name);
        model.Recipe(builder);
        var bones = builder.nodes.FindAll(node => node.Kind == ModelNodeKind.Bone);
        var shapesByNode = builder.shapes.ToLookup(shape => shape.State.Part);
        return [.. builder.nodes.Select((node, i) =>
            node with { Mesh = MeshAssembler.Assemble(node, shapesByNode[i], i == 0 ? bones : []) })];
    }

    private int AddNode(string name, ModelNodeKind kind, Vector3 at, Vector3 turn)
    {
        nodes.Add(new ModelNode(name, kind, State.Parent, State.PointAt(at), State.RotationOf(Quat.Euler(turn))));
        return nodes.Count - 1;
    }

    private int FindBone(string name)
    {
        var index = nodes.FindIndex(node => node.Kind == ModelNodeKind.Bone && node.Name == name);
        return index >= 0 ? index : throw new InvalidOperationException($"'{nodes[0].Name}' has no bone '{name}' yet.");
    }
}
