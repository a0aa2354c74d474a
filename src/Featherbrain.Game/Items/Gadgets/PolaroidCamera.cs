/*
 * capturedPhoto decides what a use does: while it is null, Activate takes a photo, and otherwise
 * it hands the photo out. TakePhoto flashes the screen, reads the preview back into a texture and
 * slides the print out of the camera. HandOut rents a PhotoCard where the print is, empties the
 * camera and lets the card put itself in the claw. ForgetPhoto makes the camera ready for another
 * photo, after a hand-out or on its next rental.
 */
namespace Featherbrain.Game.Items;

/// <summary>The first use takes a photo; the second swaps the camera for the print.</summary>
public sealed class PolaroidCamera : PickableItem, IAbility, IUseableItem
{
    private const float FlashInSeconds = 0.1f;
    private const float FlashOutSeconds = 0.5f;

    /// <summary>Runs only while the bird holds the camera.</summary>
    public required Camera captureCamera;
    public required RenderTexture previewRT;
    public Renderer? polaroidScreen;

    /// <summary>The print that slides out, and its picture.</summary>
    public Transform? photoTransform;
    public Renderer? photoCard;
    public required Template<PhotoCard> photoCardPrefab;
    public required Transform photoCardFrom;
    public required Transform photoCardTo;
    public float photoDuration = 1;
    public Ease photoEase = Ease.OutBack;

    /// <summary>Covers the screen, for the flash.</summary>
    public Picture? screenFade;

    private Texture? capturedPhoto;
    private PlayerInteraction? playerInteraction;
    /// <summary>
    /// Kept so that RetractPhoto can stop a print still on its way out.
    /// </summary>
    private Tween? slide;

    public bool HasCapture => capturedPhoto is not null;

    public bool CanActivate() => true;

    public void Activate()
    {
        if (capturedPhoto is null)
        {
            TakePhoto();
        }
        else
        {
            HandOut(capturedPhoto);
        }
    }

    public void SetAnimation(QelCharacterAnimation animation)
    {
        // Looked up once and then kept, for the card to use later.
        playerInteraction ??= animation.Object.Get<PlayerInteraction>();
        captureCamera.Object.SetActive(true);
    }

    public void Use()
    {
    }

    public override void OnDrop()
    {
        base.OnDrop();
        captureCamera.Object.SetActive(false);
    }

    public override void OnRentedAgain()
    {
        base.OnRentedAgain();
        ForgetPhoto();
    }

    public void FadeScreenCapture(float fadeInDuration, float fadeOutDuration)
    {
        if (screenFade is null)
        {
            return;
        }

        // A flash still running is dropped and the cover made clear, so the new one starts from
        // zero: by default 0.1 s in and 0.5 s out.
        Tween.KillAll(screenFade);
        screenFade.Color = screenFade.Color with { A = 0 };
        new Sequence().Append(screenFade.FadeTo(1, fadeInDuration)).Append(screenFade.FadeTo(0, fadeOutDuration)).BoundTo(screenFade);
    }

    protected override void OnStart()
    {
        polaroidScreen?.OwnMaterial().Texture = previewRT;
        // No photo yet means no print to show.
        photoTransform?.Object.SetActive(HasCapture);
    }

    private void TakePhoto()
    {
        ServiceLocator.Get<IPublisher>().Publish(new OnPolaroidCameraCaptured());
        FadeScreenCapture(FlashInSeconds, FlashOutSeconds);
        // A copy of the picture at this moment; previewRT itself goes on changing with the view.
        capturedPhoto = previewRT.ReadBack();
        photoCard?.OwnMaterial().Texture = capturedPhoto;
        SlidePhotoOut();
        AudioManager.Ins.Play(SoundIds.Photo);
    }

    private void SlidePhotoOut()
    {
        if (photoTransform is null)
        {
            return;
        }

        photoTransform.Object.SetActive(true);
        // Puts the print back at photoCardFrom, so that each slide covers the whole way.
        RetractPhoto();
        // Join runs the turn alongside the move, so both take photoDuration together, not one
        // after the other.
        slide = new Sequence()
            .Append(photoTransform.MoveLocalTo(photoCardTo.LocalPosition, photoDuration).WithEase(photoEase))
            .Join(photoTransform.RotateLocalTo(photoCardTo.LocalRotation, photoDuration).WithEase(photoEase));
    }

    private void HandOut(Texture photo)
    {
        var slot = photoTransform ?? Transform;
        // Rented before ForgetPhoto moves the print back, so the card appears just where the print
        // was seen.
        var card = Pool.Rent(photoCardPrefab, slot.Position, slot.Rotation);
        ForgetPhoto();
        // Uses the photo parameter, since ForgetPhoto has already cleared the field.
        card.Setup(photo, playerInteraction);
    }

    private void ForgetPhoto()
    {
        RetractPhoto();
        capturedPhoto = null;
    }

    /// <summary>
    /// Without a photoTransform there is nothing to move, and only the slide is stopped.
    /// </summary>
    private void RetractPhoto()
    {
        // A print that is pulled out early must not leave its double sliding on.
        slide?.Kill();
        photoTransform?.LocalPosition = photoCardFrom.LocalPosition;
        photoTransform?.LocalRotation = photoCardFrom.LocalRotation;
    }
}
