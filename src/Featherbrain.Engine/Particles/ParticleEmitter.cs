/*
 * Keeps the living particles of one style packed at the front of an array and draws them as
 * instances. Begin puts the emitter on the runner's Busy roster, which calls Advance in the
 * particle phase to age the living, emit what the rate owes, redraw and report contacts. Once
 * nothing is alive, Vanish takes it off again. Particles live in the emitter's space if the style
 * follows the emitter, otherwise in world space.
 */
namespace Featherbrain.Engine.Particles;

/// <summary>Throws out particles of one style. Playing, stopping and clearing reach the emitters below it too, so effects come in layers.</summary>
public sealed partial class ParticleEmitter : Component
{
    private Particle[] particles = [];
    private ParticleRunner runner = null!;
    private InstancedRenderer? drawn;
    private float emittedFor;
    /// <summary>
    /// The fraction of a particle still due. At a Rate of 90 and 1/60 s a frame, 1.5 are owed: one
    /// is born, 0.5 is carried, and the next frame bears two.
    /// </summary>
    private float owed;
    private int born;

    public required ParticleStyle Style { get; init; }
    public bool PlaysOnEnable { get; init; }
    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }

    /// <summary>It is emitting, or some of its particles are still alive.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    public void Play() => ForEachLayer(static layer => layer.Begin());

    /// <summary>No more are born; the living finish their lives unless cleared.</summary>
    public void Stop(bool clear = false) => ForEachLayer(clear ? static layer => layer.Vanish() : static layer => layer.IsEmitting = false);

    internal void Advance()
    {
        var seconds = Time.Delta;
        // Runs backwards because a dead particle is replaced by the last one, which has then
        // already been moved this frame.
        for (var i = Count - 1; i >= 0; i--)
        {
            if (!Survives(ref particles[i], seconds))
            {
                particles[i] = particles[--Count];
            }
        }

        if (IsEmitting)
        {
            emittedFor += seconds;
            owed += Style.Rate * seconds;
            Emit((int)owed, overSeconds: seconds);
            // Whole particles that found no room under MaxCount are dropped here, not made up
            // later.
            owed %= 1f;
            IsEmitting = emittedFor < Style.Duration;
        }

        Draw();
        ReportContacts();
        // Comes after the contacts, so those of the final particle are still reported.
        if (!IsAlive)
        {
            Vanish();
        }
    }

    protected internal override void OnWake() => runner = Object.World.Get<ParticleRunner>();

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected internal override void OnDisable() => Vanish();

    private void ForEachLayer(Action<ParticleEmitter> action)
    {
        foreach (var layer in Object.GetAllInChildren<ParticleEmitter>())
        {
            if (layer.IsRunning)
            {
                action(layer);
            }
        }
    }

    private void Begin()
    {
        drawn ??= Object.Add(new InstancedRenderer { Mesh = Style.Mesh, Material = Style.Material });
        drawn.Enabled = true;
        // Playing it again while it emits restarts the duration without a second burst. With a
        // Rate of 0 it does not count as emitting, so each play bursts.
        if (!IsEmitting)
        {
            owed = 0f;
            Emit(Style.Burst, overSeconds: 0f);
        }

        IsEmitting = Style.Rate > 0f;
        emittedFor = 0f;
        runner.Busy.Add(this);
    }

    private void Vanish()
    {
        IsEmitting = false;
        Count = 0;
        drawn?.Clear();
        drawn?.Enabled = false;
        runner.Busy.Remove(this);
    }

    private void Emit(int wanted, float overSeconds)
    {
        var count = Math.Min(wanted, Style.MaxCount - Count);
        if (Count + count > particles.Length)
        {
            Array.Resize(ref particles, 2 * (Count + count));
        }

        for (var i = 0; i < count; i++)
        {
            // Burst 8 gives steps of 0.125. A burst under 5 counts as 5, so a style without one
            // does not divide by zero.
            var particle = Particle.Born(Style, runner.Random, (float)born++ / Math.Max(Style.Burst, 5));
            if (!Style.FollowsEmitter)
            {
                particle.Position = Transform.Position + Transform.TransformDirection(particle.Position);
                particle.Velocity = Transform.TransformDirection(particle.Velocity);
            }

            // Spread over the frame, so that a jet is a stream and not a row of clumps.
            if (Survives(ref particle, overSeconds * i / count))
            {
                particles[Count++] = particle;
            }
        }
    }

    /// <summary>
    /// Moves the particle in place, then tests the stretch it flew in world space. One past its
    /// Lifetime is not tested, so it strikes nothing.
    /// </summary>
    private bool Survives(ref Particle particle, float seconds)
    {
        var from = particle.Position;
        particle.Fly(Style, seconds);
        return particle.Age < particle.Lifetime && !Strikes(ToWorld(from), particle);
    }

    private Vector3 ToWorld(Vector3 position) => Style.FollowsEmitter ? Transform.TransformPoint(position) : position;

    private void Draw()
    {
        var view = Style.Facing == ParticleFacing.Camera ? Camera.Main?.Transform.Rotation ?? Quaternion.Identity : Quaternion.Identity;
        // Begin makes the renderer before it joins the roster, so it exists by the time Advance
        // draws.
        drawn!.Clear();
        foreach (ref readonly var particle in particles.AsSpan(0, Count))
        {
            var velocity = Style.FollowsEmitter ? Transform.TransformDirection(particle.Velocity) : particle.Velocity;
            drawn.Add(particle.Pose(Style, ToWorld(particle.Position), velocity, view), particle.ColorNow(Style));
        }
    }
}
