namespace Featherbrain.Game.Items;

/// <summary>A board that answers a dart in its face, and cheers one in its middle.</summary>
public sealed class DartTarget : Component
{
    /// <summary>The middle of the face, looking out of it.</summary>
    public required Transform targetCenter;

    public float yellowRadius = 0.22f;
    public float frontDotThreshold = 0.3f;
    public ParticleEmitter? hitVFX;
    public SoundSource? hitAudio;
    public SoundSource? bullseyeAudio;

    public void OnDartHit(Vector3 contactPoint, Vector3 contactNormal)
    {
        if (Vector3.Dot(contactNormal, targetCenter.Forward) < frontDotThreshold)
        {
            return;
        }

        hitAudio?.Play();
        if (targetCenter.InverseTransformPoint(contactPoint).AsVector2().Length() <= yellowRadius)
        {
            hitVFX?.Play();
            bullseyeAudio?.Play();
        }
    }
}
