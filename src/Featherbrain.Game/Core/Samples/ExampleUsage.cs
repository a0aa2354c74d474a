/*
 * Listens for three messages while the component is enabled and logs a line for each that arrives.
 * OnDisable has to mirror OnEnable: a handler left on the bus would run twice per message after
 * the next enabling. The handlers only read the message.
 */
namespace Featherbrain.Game.Core;

/// <summary>Shows how a component talks over the <see cref="EventBus"/>.</summary>
public sealed class ExampleUsage : Component
{
    protected override void OnEnable()
    {
        this.Subscribe<PlayerDiedEvent>(OnPlayerDied);
        this.Subscribe<SkinChangedEvent>(OnSkinChanged);
        this.Subscribe<CharacterSoldEvent>(OnCharacterSold);
    }

    protected override void OnDisable()
    {
        // This is a new delegate, yet it removes the one from OnEnable because target and method
        // match.
        this.Unsubscribe<PlayerDiedEvent>(OnPlayerDied);
        this.Unsubscribe<SkinChangedEvent>(OnSkinChanged);
        this.Unsubscribe<CharacterSoldEvent>(OnCharacterSold);
    }

    private void PublishExamples()
    {
        // Delivery is synchronous, so an enabled component logs the death, then "Skin changed to:
        // Scarlet (ID: 1)", then "Sold Pigeon for $100".
        this.Publish(new PlayerDiedEvent());
        this.Publish(new SkinChangedEvent { SkinId = 1, SkinName = "Scarlet" });
        this.Publish(new CharacterSoldEvent { CharacterName = "Pigeon", Price = 100 });
    }

    private void OnPlayerDied(PlayerDiedEvent message) => Log.Info("Player died!");

    private void OnSkinChanged(SkinChangedEvent message) => Log.Info($"Skin changed to: {message.SkinName} (ID: {message.SkinId})");

    private void OnCharacterSold(CharacterSoldEvent message) => Log.Info($"Sold {message.CharacterName} for ${message.Price}");
}
