/*
 * Gathers what the particles strike and tells the components beside the emitter. Strikes sweeps a
 * sphere along a particle's move and adds any hit to the contacts list; ReportContacts then calls
 * each listener once per struck object and empties the list, so GetContacts finds entries only
 * until that is done.
 */
namespace Featherbrain.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private readonly List<(SceneObject Struck, ParticleContact Contact)> contacts = [];

    /// <summary>During <see cref="IParticleContact.OnParticleContact"/>, fills the list with this frame's contacts on that object.</summary>
    public int GetContacts(SceneObject struck, List<ParticleContact> results)
    {
        results.Clear();
        foreach (var entry in contacts)
        {
            if (entry.Struck == struck)
            {
                results.Add(entry.Contact);
            }
        }

        return results.Count;
    }

    private bool Strikes(Vector3 from, in Particle particle)
    {
        if (Style.CollidesWith == LayerMask.None)
        {
            return false;
        }

        var way = ToWorld(particle.Position) - from;
        // A particle that has not moved gives no direction to cast in.
        if (way == Vector3.Zero
            || !PhysicsQuery.SphereCast(from, Style.CollisionRadius, way, out var hit, way.Length(), Style.CollidesWith, triggers: false))
        {
            return false;
        }

        contacts.Add((hit.Object, new ParticleContact(hit.Point, hit.Normal, particle.Velocity, hit.Collider)));
        return true;
    }

    private void ReportContacts()
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            if (IsFirstContactWithItsObject(i))
            {
                Report(contacts[i].Struck);
            }
        }

        contacts.Clear();
    }

    /// <summary>
    /// The scan stops at the entry itself at the latest, so it needs no bound. For contacts on A,
    /// B, A it is true for the first two only, and A is reported once.
    /// </summary>
    private bool IsFirstContactWithItsObject(int index)
    {
        var first = 0;
        while (contacts[first].Struck != contacts[index].Struck)
        {
            first++;
        }

        return first == index;
    }

    private void Report(SceneObject struck)
    {
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IParticleContact listener)
            {
                // A static lambda captures nothing, so the listener and the object travel in the
                // tuple.
                Log.Guard((listener, struck), static call => call.listener.OnParticleContact(call.struck));
            }
        }
    }
}
