/*
 * Instantiates a model as a tree of scene objects, one per node, and gives those with a mesh a
 * renderer. The tree is finished first, because a skinned renderer needs the transforms of the
 * bone objects.
 */
namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>Puts models into the scene.</summary>
public static class ModelObjects
{
    /// <summary>Adds a child named after the model, with its bones, parts and sockets beneath it, and returns that child.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, Model model, Xyz at = default, Xyz turn = default, Material? material = null)
    {
        material ??= Material.Default;
        var nodes = model.Nodes;
        var objects = new SceneObject[nodes.Count];
        objects[0] = parent.AddChild(model.Name, at, turn);
        for (var i = 1; i < nodes.Count; i++)
        {
            var above = nodes[nodes[i].Parent];
            // Parents precede their children in the list, so the parent object already exists.
            // Rest poses are in model space and must be made relative to it.
            objects[i] = objects[nodes[i].Parent].AddChild(nodes[i].Name, Vector3.Transform(nodes[i].Position, above.ModelToNode));
            // Under a parent turned by 30 degrees, a node at 50 about the same axis gets 20.
            objects[i].Transform.LocalRotation = above.Rotation.Inverse() * nodes[i].Rotation;
        }

        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Mesh is not { } mesh)
            {
                continue;
            }

            if (mesh.Skin is null && mesh.BlendShapes.Count == 0)
            {
                objects[i].Add(new MeshRenderer { Mesh = mesh, Material = material });
                continue;
            }

            // Node order matches the order of the mesh's bind poses and skin indices; a mesh with
            // only blend shapes gets no bones.
            var bones = objects.Where((_, node) => mesh.Skin is not null && nodes[node].Kind == ModelNodeKind.Bone);
            objects[i].Add(new SkinnedMeshRenderer { Mesh = mesh, Material = material, Bones = [.. bones.Select(bone => bone.Transform)] });
        }

        return objects[0];
    }
}
