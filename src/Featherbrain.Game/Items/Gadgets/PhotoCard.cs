namespace Featherbrain.Game.Items;

/// <summary>A printed photo.</summary>
public sealed class PhotoCard : PickableItem
{
    private const float HandOverSeconds = 0.11f;

    public required Renderer photoCard;
    public Texture? capturedPhoto;

    /// <summary>Shows the photo, and a moment later jumps into the bird's claw.</summary>
    public void Setup(Texture photo, PlayerInteraction? playerInteraction)
    {
        capturedPhoto = photo;
        photoCard.OwnMaterial().Texture = photo;
        Tween.Delay(HandOverSeconds, () => playerInteraction?.PickupItem(this)).BoundTo(this);
    }
}
