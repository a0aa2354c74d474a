/*
 * Leads a new player through two touches, first the look pad and then the joystick. Each handler
 * unhooks itself, so it acts once, and sets up what follows: the joystick appears after the first
 * touch, the action buttons after the second. EndFirstTutorial is published in either case, at
 * once if no tutorial is needed.
 */
namespace Featherbrain.Game.UI;

public sealed partial class UIGamePlay
{
    public required CanvasGroup buttonGroup;
    public required SceneObject lookPadTut;
    public required SceneObject lookPadTutText;
    public required SceneObject moveTut;
    public required SceneObject moveTutText;
    public float fadeInButtonDuration;

    private void TryShowTut()
    {
        // Both must hold: a saved quest index of 3 skips the tutorial even if it was never marked
        // as shown.
        bool isNeeded = DataManager.Ins.LoadCurrentQuestIndex() <= 0 && !DataManager.Ins.IsShownFirstTutorial();
        ShowHints(look: isNeeded, move: false);
        if (!isNeeded)
        {
            publisher.Publish(new EndFirstTutorial());
            return;
        }

        buttonGroup.Interactable = false;
        buttonGroup.Alpha = 0;
        buttonGroup.Object.SetActive(false);
        joystick.Object.SetActive(false);
        lookPad.OnClick += OnLookPadClickedHandler;
    }

    private void OnLookPadClickedHandler()
    {
        lookPad.OnClick -= OnLookPadClickedHandler;
        ShowHints(look: false, move: true);
        joystick.Object.SetActive(true);
        joystick.OnClick += OnJoystickClickedHandler;
    }

    private void OnJoystickClickedHandler()
    {
        joystick.OnClick -= OnJoystickClickedHandler;
        ShowHints(look: false, move: false);
        buttonGroup.Interactable = true;
        buttonGroup.Object.SetActive(true);
        // Fades up from the 0 set in TryShowTut; the buttons already take presses meanwhile.
        buttonGroup.FadeTo(1, fadeInButtonDuration).WithEase(Ease.Linear);
        publisher.Publish(new EndFirstTutorial());
        AudioManager.Ins.Play(SoundIds.TutorialComplete);
        // Marked only after both touches, so a tutorial broken off halfway does not count as
        // shown.
        DataManager.Ins.SetShownFirstTutorial(true);
    }

    private void ShowHints(bool look, bool move)
    {
        lookPadTut.SetActive(look);
        lookPadTutText.SetActive(look);
        moveTut.SetActive(move);
        moveTutText.SetActive(move);
    }
}
