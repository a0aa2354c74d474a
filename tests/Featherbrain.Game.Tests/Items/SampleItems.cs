namespace Featherbrain.Game.Tests.Items;

/// <summary>Items as weightless balls, for tests of the rules.</summary>
public static class SampleItems
{
    public static readonly Template<Arrow> Arrow = new("Arrow", arrow => arrow.Add(new Arrow { animator = arrow.Add(Animator("Bob")) }));

    /// <summary>An animator with a state of one second for each name, starting in the first.</summary>
    public static Animator Animator(params string[] states)
    {
        return new Animator { Graph = new AnimationGraph().States([.. states.Select(name => Clip.Once(name, 1))]) };
    }

    public static Template<T> Template<T>(Func<SceneObject, T> make, params string[] tags)
        where T : ItemBase
    {
        return new Template<T>(typeof(T).Name, root =>
        {
            root.Layer = GameLayers.Item;
            root.Add(new SphereCollider { Radius = 0.1f });
            root.Add(new Body { Mass = 1, UseGravity = false });
            root.Add(new Outline());
            var item = make(root);
            item.taggerRef = root.Add(new Tagger { initialTags = [.. tags] });
            return root.Add(item);
        });
    }

    /// <summary>The item on loan from the pool.</summary>
    public static T Loose<T>(T item, Vector3 position = default, params string[] tags)
        where T : ItemBase
    {
        return Pool.Rent(Template(_ => item, tags), position, Quaternion.Identity);
    }

    public sealed record Owner(string Name) : IOwner;
}
