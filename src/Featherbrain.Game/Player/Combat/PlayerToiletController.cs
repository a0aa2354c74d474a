/*
 * Subscribes to PlayerPooped at the start and answers each message by renting a random dropping
 * from the pool, sending it off along the bird's forward axis and playing a sound.
 */
namespace Featherbrain.Game.Player;

/// <summary>Answers the poop button with a dropping.</summary>
public sealed class PlayerToiletController : Component
{
    public required Template[] poopPrefabs;
    public required SoundSource poopAudio;
    public required Transform poopSpawnPoint;
    public float forceForward;

    [Inject]
    private ISubscriber subscriber = null!;

    public void OnPlayerPoopedHandler(PlayerPooped message)
    {
        var dropping = Pool.Rent(Rng.Pick(poopPrefabs), poopSpawnPoint.Position, Quaternion.Identity);
        if (dropping.Get<Body>() is { } body)
        {
            // A pooled body can still carry motion from its last use, so both spin and velocity
            // are overwritten.
            body.AngularVelocity = Vector3.Zero;
            body.Velocity = Transform.Forward * forceForward;
        }

        poopAudio.Play();
    }

    protected override void OnStart() => subscriber.Subscribe<PlayerPooped>(OnPlayerPoopedHandler);
}
