/*
 * The base class filters by layer before React plays the sound at this object's position.
 */
namespace Featherbrain.Game.Items;

/// <summary>Plays a sound on contact.</summary>
public sealed class OnCollisionEnterAudioPlayer : ContactReaction
{
    public required string audioName;

    protected override void React() => AudioManager.Ins.PlaySFX(audioName, Transform.Position);
}
