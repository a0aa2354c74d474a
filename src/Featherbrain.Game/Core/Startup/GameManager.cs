/*
 * Sets the frame rate, applies the saved settings, opens the HUD and gives the ads the main
 * camera, all in OnStart. The haptic service has to be injected by then.
 */
namespace Featherbrain.Game.Core;

/// <summary>Applies the saved settings and opens the HUD as the game scene starts.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int FrameRate = 60;

    [Inject]
    public ISubscriber subscriber = null!;

    [Inject]
    private IHapticService hapticService = null!;

    protected override void OnStart()
    {
        World.Current.TargetFrameRate = FrameRate;
        LoadSettings();
        UIManager.Ins.OpenUI<UIGamePlay>();
        Device.Current.Ads.BillboardCamera = Camera.Main;
    }

    private void LoadSettings()
    {
        var data = DataManager.Ins;
        // The settings are plain switches, so the volume is either full or zero.
        AudioManager.Ins.SetSFXVolume(data.GetSoundState() ? 1 : 0);
        AudioManager.Ins.SetBGMVolume(data.GetMusicState() ? 1 : 0);
        hapticService.SetActive(data.GetVibrateState());
    }
}
