namespace Featherbrain.Game.Items;

/// <summary>Plays a sound at each switching.</summary>
public sealed class PlayAudioAbility : Component, IAbilityEngine
{
    public required string audioName;

    /// <summary>Whether switching on is heard from the target.</summary>
    public bool is3D;

    public Transform? target;

    public void Activate() => AudioManager.Ins.PlaySFX(audioName, is3D ? target!.Position : Vector3.Zero);

    public void Deactivate() => AudioManager.Ins.PlaySFX(audioName);

    public bool CanActivate() => true;
}
