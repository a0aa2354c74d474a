/*
 * Shows the stored settings and applies changes as they are made. OnWake prepares the switches and
 * wires the handlers, and Open copies the saved states from DataManager into the switches. Each
 * handler saves the new state and passes it on to the audio or haptic service, while language
 * changes go through Localizer.
 */
namespace Featherbrain.Game.UI;

/// <summary>The settings popup: sound, music, vibration and language.</summary>
public sealed class UISetting : UICanvas
{
    /// <summary>Long enough for the switch's own click to be heard before the sound goes off.</summary>
    private const float SoundChangeDelay = 0.3f;

    public required UiRect content;
    public required Button closeBtn;
    public required Button previousBtn;
    public required Button nextBtn;
    public required UIButtonToggle soundToggle;
    public required UIToggle hapticToggle;
    public required UIToggle musicToggle;
    public required Label countryName;
    public required Label versionText;

    private string[] availableLanguages = [];
    private int currentLanguageIndex;
    private Tween? soundToggleTween;

    public override void Open()
    {
        base.Open();
        PopupAnimationUtility.PlayEntrance(content);
        soundToggle.SetState(DataManager.Ins.GetSoundState());
        hapticToggle.Switch(DataManager.Ins.GetVibrateState());
        musicToggle.Switch(DataManager.Ins.GetMusicState());
        UpdateLanguageDisplay();
        MoveToLastSibling();
    }

    public void ChangeLanguage(int direction)
    {
        // Adding the length keeps a backward step from going negative. With four languages,
        // stepping back from 0 gives 3, and stepping on from 3 gives 8 % 4 = 0. The list must not
        // be empty, and a step may not go back by more than its length.
        currentLanguageIndex = (currentLanguageIndex + direction + availableLanguages.Length) % availableLanguages.Length;
        Localizer.CurrentLanguage = availableLanguages[currentLanguageIndex];
        UpdateLanguageDisplay();
    }

    protected override void OnWake()
    {
        musicToggle.Initialize();
        hapticToggle.Initialize();
        // This switch reports only a click, so its handler reads IsOn; the other two pass their
        // new value along.
        soundToggle.Clicked += OnSoundToggleChanged;
        hapticToggle.OnValueChanged += OnHapticToggleChanged;
        musicToggle.OnValueChanged += OnMusicToggleChanged;
        closeBtn.Clicked += ClosePopup;
        previousBtn.Clicked += () => ChangeLanguage(-1);
        nextBtn.Clicked += () => ChangeLanguage(1);
        InitializeLanguages();
        UpdateVersionText();
    }

    private void ClosePopup() => CloseDirectly();

    private void OnSoundToggleChanged()
    {
        DataManager.Ins.SetSoundState(soundToggle.IsOn);
        // A second tap within the delay finishes the pending change first, so only one timer is
        // left running. The callback reads IsOn when it runs, not when the tap came, and so
        // applies the latest state.
        soundToggleTween?.Kill(complete: true);
        soundToggleTween = Tween.Delay(SoundChangeDelay, () => AudioManager.Ins.SetSFXVolume(soundToggle.IsOn ? 1 : 0));
    }

    private void OnMusicToggleChanged(bool value)
    {
        AudioManager.Ins.PlaySFX(SoundIds.Toggle);
        AudioManager.Ins.SetBGMVolume(value ? 1 : 0);
        DataManager.Ins.SetMusicState(value);
    }

    private void OnHapticToggleChanged(bool value)
    {
        AudioManager.Ins.PlaySFX(SoundIds.Toggle);
        DataManager.Ins.SetVibrateState(hapticToggle.IsOn);
        ServiceLocator.Get<IHapticService>().SetActive(value);
    }

    private void InitializeLanguages()
    {
        availableLanguages = Localizer.Languages;
        // IndexOf gives -1 for a language that is not listed; the index then starts at 0, while
        // the label goes on showing Localizer's own value.
        currentLanguageIndex = Math.Max(Array.IndexOf(availableLanguages, Localizer.CurrentLanguage), 0);
    }

    private void UpdateVersionText() => versionText.Text = "Version " + Device.Current.AppVersion;

    private void UpdateLanguageDisplay() => countryName.Text = Localizer.CurrentLanguage;
}
