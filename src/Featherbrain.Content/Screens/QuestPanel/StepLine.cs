namespace Featherbrain.Content.Screens;

/// <summary>Keeps a label showing what the current step asks for.</summary>
internal sealed class StepLine(Label label) : Component
{
    protected override void OnLateUpdate() => label.Text = Localizer.Translate(QuestManager.Ins.CurrentQuest?.currentStep.description);
}
