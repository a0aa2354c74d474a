/*
 * Follows the camera through its two uses with the bird's real controls: the first takes a photo,
 * the second replaces the camera in the claw with a printed card.
 */
namespace Featherbrain.Game.Tests.Toys;

public sealed class CameraTests : WeaponTest
{
    [Fact]
    public void TheFirstUseTakesAPhotoAndTheSecondSwapsTheCameraForThePrint()
    {
        var photos = Record<OnPolaroidCameraCaptured>();
        var camera = (PolaroidCamera)Take(Photography.Camera);
        Assert.True(camera.captureCamera.Object.IsActive);

        Use();
        RunFor(1.2f);
        Assert.Single(photos);
        Assert.True(camera.HasCapture);
        Assert.True(camera.photoTransform!.Object.IsActive);
        AssertNear(camera.photoCardTo.LocalPosition, camera.photoTransform.LocalPosition, 0.01f);
        // The texture is kept before the second use, which clears the camera's capture, so the
        // card can be checked to carry the very same picture.
        var photo = camera.photoCard!.OwnMaterial().Texture;

        Use();
        RunFor(0.5f);
        var card = Assert.IsType<PhotoCard>(Hands.CurrentItem);
        Assert.Same(photo, card.capturedPhoto);
        Assert.Same(photo, card.photoCard.OwnMaterial().Texture);
        Assert.False(camera.IsHeld);
        Assert.False(camera.HasCapture);
        Assert.False(camera.captureCamera.Object.IsActive);
        // Still one message, so the second use printed without taking another photo.
        Assert.Single(photos);

        // Each photo prints a new card, so one left lying is tidied away.
        Tap(Key.E);
        RunFor(50);
        Assert.False(Pool.IsRented(card.Object));
    }
}
