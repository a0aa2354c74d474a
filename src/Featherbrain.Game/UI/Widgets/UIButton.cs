namespace Featherbrain.Game.UI;

/// <summary>The game's button: it clicks and buzzes when pressed.</summary>
public class UIButton : Button
{
    public override void OnPress(PointerEvent eventData)
    {
        if (Answers)
        {
            PlaySoundAndVibrate();
        }

        base.OnPress(eventData);
    }

    public void PlaySoundAndVibrate()
    {
        AudioManager.Ins.Play(SoundIds.ButtonClick);
        ServiceLocator.Get<IHapticService>().Light();
    }
}
