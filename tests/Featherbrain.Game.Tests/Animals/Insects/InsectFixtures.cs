using Featherbrain.Game.Animals;

namespace Featherbrain.Game.Tests.Animals.Insects;

/// <summary>Insects as small balls with their states, and the spots they use, without the garden.</summary>
internal static class InsectFixtures
{
    public static Waypoint[] Spots(params Vector3[] places) =>
        [.. places.Select(place => new SceneObject("Spot") { Transform = { Position = place } }.Add(new Waypoint()))];

    /// <summary>The insect with its states, started as the spawner starts it.</summary>
    public static T Started<T>(T insect, Vector3 at, Func<T, Component[]> states, bool flies = true)
        where T : Insect
    {
        var root = new SceneObject(typeof(T).Name, active: false) { Transform = { Position = at }, Layer = GameLayers.Item };
        root.Add(new SphereCollider { Radius = 0.05f });
        root.Add(new Body { Mass = 0.1f, UseGravity = !flies });
        insect.taggerRef = root.Add(new Tagger { initialTags = [Tags.BUG] });
        root.Add(insect);
        insect.states = [.. states(insect).Select(state => (IRef<INPCState>)root.Add(state))];
        root.SetActive(true);
        insect.StartStateMachine();
        return insect;
    }

    public static INPCState? State(this Insect insect) => insect.stateMachine?.CurrentState;

    /// <summary>A hand to be carried in, as the bird's or a visitor's.</summary>
    public static Transform Hand() => new SceneObject("Hand") { Transform = { Position = new Vector3(0, 1, -3) } }.Transform;

    public static void Box(string name, int layer, Vector3 centre, Vector3 size) =>
        new SceneObject(name) { Transform = { Position = centre }, Layer = layer }.Add(new BoxCollider { Size = size });
}
