/*
 * Fills the current scene with two loads: idle components hung in the air, and crates with bodies
 * laid out in a square grid on a floor. AllAsleep tells when the crates have come to rest.
 */
using Featherbrain.Engine.Particles;

namespace Featherbrain.Workbench.Measure;

/// <summary>Many components with nothing to do, and a heap of crates asleep on a floor.</summary>
internal static class IdleScene
{
    private const float Spacing = 0.6f;
    private const float CrateSize = 0.3f;

    private static readonly ParticleStyle Puff = new() { Mesh = new Model("Puff", m => m.Ball(0, 0.1, Color.White)).Mesh!, Rate = 10 };

    /// <summary>The idle components are of the kinds that a zoo is full of, in equal shares.</summary>
    private static readonly Func<Component>[] Kinds =
    [
        () => new Idler(),
        () => new SoundSource(),
        () => new BoxCollider { Size = new Vector3(0.2f) },
        () => new ParticleEmitter { Style = Puff },
    ];

    public static void Build(int components, int bodies)
    {
        var idlers = new SceneObject("Idlers");
        for (var i = 0; i < components; i++)
        {
            var idler = idlers.AddChild($"Idler {i}");
            // Fifty to a row, ten rows high, then one step back: number 1234 lands at x 34, y 9, z
            // 62.
            idler.Transform.Position = new Vector3(i % 50, 5 + i / 50 % 10, 60 + i / 500);
            idler.Add(Kinds[i % Kinds.Length]());
        }

        var floor = new SceneObject("Floor");
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(100, 1, 100) });
        // The side of the smallest square that holds all the crates: 10 bodies give rows of 4.
        var row = (int)MathF.Ceiling(MathF.Sqrt(bodies));
        for (var i = 0; i < bodies; i++)
        {
            var crate = new SceneObject("Crate", active: false);
            // Half a crate above 0, where the floor's top lies, so a crate starts in contact and
            // has no fall to settle from.
            crate.Transform.Position = new Vector3((i % row - row / 2) * Spacing, CrateSize / 2, (i / row - row / 2) * Spacing);
            crate.Add(new BoxCollider { Size = new Vector3(CrateSize) });
            crate.Add(new Body());
            crate.SetActive(true);
        }
    }

    public static bool AllAsleep(World world) => world.FindAll<Body>().All(body => body.IsSleeping);
}
