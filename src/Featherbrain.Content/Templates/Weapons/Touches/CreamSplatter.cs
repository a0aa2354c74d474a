/*
 * Turns particle contacts into pooled blobs of cream, at most one for each interval however many
 * contacts are reported. A blob is parented to the body that was struck, if there is one, and its
 * tween hands it back to the pool.
 */
namespace Featherbrain.Content.Templates;

/// <summary>Leaves blobs of cream on whatever the jet strikes. They ride along for a while and then melt.</summary>
internal sealed class CreamSplatter(ParticleEmitter jet) : Component, IParticleContact
{
    private const float SecondsBetweenBlobs = 0.09f;
    private const float BlobSeconds = 5;

    private static readonly Model Swirl = new("CreamBlob", m =>
        m.Barrel(0, Color.White, (0.07, -0.03), (0.1, 0.02), (0.055, 0.045), (0.065, 0.07), (0.02, 0.1), (0, 0.14)).Rounded().Sides(8).Steps(2));

    private static readonly Template Blob = new("CreamBlob", blob => blob.AddModel(Swirl, material: ParticleStyles.Soft));

    private readonly List<ParticleContact> contacts = [];
    private float nextBlobTime;

    public void OnParticleContact(SceneObject struck)
    {
        // The time is checked first, so contacts are not fetched between blobs. A miss leaves the
        // timer alone, and the next contact may still leave a blob.
        if (Time.Now < nextBlobTime || jet.GetContacts(struck, contacts) == 0)
        {
            return;
        }

        nextBlobTime = Time.Now + SecondsBetweenBlobs;
        var (point, normal, _, collider) = contacts[0];
        var blob = Pool.Rent(Blob, point, Quat.LookAlong(normal), collider.Body?.Transform);
        blob.Transform.LocalScale = Vector3.Zero;
        // A blob lives 0.15 + 5 + 0.6 = 5.75 seconds, so one jet keeps at most about 64 out.
        new Sequence()
            .Append(blob.Transform.ScaleTo(Rng.Range(0.6f, 1.1f), 0.15f).WithEase(Ease.OutBack))
            .AppendInterval(BlobSeconds)
            .Append(blob.Transform.ScaleTo(0, 0.6f))
            .OnComplete(() => Pool.Return(blob));
    }
}
