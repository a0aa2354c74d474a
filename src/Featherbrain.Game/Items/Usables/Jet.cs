/*
 * Starts or stops particles and sound together for the items that spray; either may be null and is
 * then skipped.
 */
namespace Featherbrain.Game.Items;

/// <summary>A stream of particles with its hiss.</summary>
internal static class Jet
{
    public static void Switch(ParticleEmitter? particles, SoundSource? sound, bool on)
    {
        if (on)
        {
            particles?.Play();
            sound?.Play();
        }
        else
        {
            particles?.Stop();
            sound?.Stop();
        }
    }
}
