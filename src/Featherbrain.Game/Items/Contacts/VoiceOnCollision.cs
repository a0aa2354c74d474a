namespace Featherbrain.Game.Items;

/// <summary>Notices a hard blow to a ragdoll's limb. Nobody has a line for it yet, so it stays silent.</summary>
public sealed class VoiceOnCollision : Component, ICollisionEnter
{
    public float activeForceThreshold = 250;
    public int clipIndex = 10;

    /// <summary>The limb that was last struck hard enough.</summary>
    public Muscle? StruckMuscle { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Impulse.Length() / Time.FixedDelta >= activeForceThreshold)
        {
            StruckMuscle = collision.Object.Get<Muscle>() ?? StruckMuscle;
        }
    }
}
