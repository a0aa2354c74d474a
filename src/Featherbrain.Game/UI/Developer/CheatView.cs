/*
 * Decides once, on waking, whether the cheat panel exists for the player: with the Marketing or
 * Editor define it shows its canvas and hooks up both buttons, otherwise it hides the canvas and
 * takes no input. The open button reveals the input object, and the apply button passes the typed
 * number on to the QuestManager.
 */
namespace Featherbrain.Game.UI;

/// <summary>In marketing and editor builds, a small panel that jumps the quests to a typed index.</summary>
public sealed class CheatView : Component
{
    public required Canvas canvas;
    public required CanvasGroup canvasGroup;
    public required SceneObject inputObj;
    public required Button openButton;
    public required Button applyButton;
    public required TextInput inputField;

    public void Activate()
    {
        canvas.Enabled = true;
        canvasGroup.Alpha = 1;
        canvasGroup.BlocksPointer = true;
        canvasGroup.Interactable = true;
        openButton.Clicked += OnOpenHandler;
        applyButton.Clicked += OnApplyHandler;
    }

    public void Deactivate()
    {
        canvas.Enabled = false;
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = false;
        canvasGroup.Interactable = false;
    }

    public void OnOpenHandler() => inputObj.SetActive(true);

    public void OnApplyHandler()
    {
        // The invariant culture keeps the reading the same in every device language. Text that is
        // no whole number, such as "abc" or an empty field, leaves the quests alone.
        if (int.TryParse(inputField.Text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int index))
        {
            QuestManager.Ins.GoToQuest(index);
        }
    }

    protected override void OnWake()
    {
        if (CustomScriptingDefine.Contains(ScriptingDefine.Marketing) || CustomScriptingDefine.Contains(ScriptingDefine.Editor))
        {
            Activate();
        }
        else
        {
            Deactivate();
        }
    }
}
