/*
 * Fires a jet of particles at a wall and plays a two-layer effect, checking contacts, lifetime and
 * clean-up. The emitter calls the Listener on its own object, which then asks that emitter for the
 * contact points and gathers them. Counts follow from the shared Jet style and from frames of a
 * sixtieth of a second.
 */
namespace Featherbrain.Engine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    /// <summary>
    /// A rate of 120 gives two particles a frame, and no spread keeps them on one line.
    /// </summary>
    private static readonly ParticleStyle Jet = new()
    {
        Mesh = new Mesh { Positions = [], Normals = [], Colors = [], Indices = [] },
        Rate = 120f,
        Spread = 0f,
        Speed = 10,
        CollidesWith = LayerMask.All,
    };

    [Fact]
    public void AJetReportsWhatItStrikesOnceAFrameUntilItRunsOut()
    {
        var wall = new SceneObject();
        wall.Add(new BoxCollider { Center = new Vector3(0f, 0f, 3.5f) });
        var nozzle = new SceneObject();
        var jet = nozzle.Add(new ParticleEmitter { Style = Jet });
        var listener = nozzle.Add<Listener>();

        jet.Play();
        RunFor(1f);
        // Particles need 0.3 s to cover 3 units at speed 10, so some are still flying now and none
        // half a second later.
        jet.Stop();
        Assert.True(jet.IsAlive);
        RunFor(0.5f);

        Assert.False(jet.IsAlive);
        // About 60 frames of arrivals at two a frame: one call for each frame, but one point for
        // each particle.
        Assert.InRange(listener.Calls, 58, 62);
        Assert.InRange(listener.Points.Count, 118, 120);
        Assert.All(listener.Points, point => Assert.Equal(3f, point.Z, 0.02f));
    }

    [Fact]
    public void PlayingReachesTheLayersBelowAndDeactivatingClearsThem()
    {
        var effect = new SceneObject();
        var top = effect.Add(new ParticleEmitter { Style = Jet });
        var layer = effect.AddChild("Layer").Add(new ParticleEmitter { Style = Jet with { Rate = 0f, Burst = 7 } });

        top.Play();
        RunFrames(1);
        // Only the top emitter was played, so the burst of 7 shows that the child was started too.
        Assert.Equal(7, layer.Object.Require<InstancedRenderer>().Instances.Length);

        effect.SetActive(false);
        Assert.False(top.IsAlive || layer.IsAlive);
    }

    private sealed class Listener : Component, IParticleContact
    {
        public int Calls { get; private set; }
        public List<Vector3> Points { get; } = [];

        public void OnParticleContact(SceneObject struck)
        {
            var contacts = new List<ParticleContact>();
            Object.Require<ParticleEmitter>().GetContacts(struck, contacts);
            Points.AddRange(contacts.Select(contact => contact.Point));
            Calls++;
        }
    }
}
