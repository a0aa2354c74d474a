/*
 * Drops the component that the build function returns and looks it up again on the finished root,
 * so Spawn throws if the root itself carries no T.
 */
namespace Featherbrain.Engine.Scenes;

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    public override Type RootType => typeof(T);

    public new T Spawn(Transform? parent = null) => base.Spawn(parent).Require<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) => base.Spawn(position, rotation, parent).Require<T>();
}
