namespace Featherbrain.Engine.UI;

/// <summary>Keeps the label on its object showing a term in the current language.</summary>
public sealed class LocalizedText(string term) : Component
{
    public string Term => term;

    protected internal override void OnEnable()
    {
        Localizer.Changed += Refresh;
        Refresh();
    }

    protected internal override void OnDisable() => Localizer.Changed -= Refresh;

    private void Refresh() => Object.Get<Label>()!.Text = Localizer.Translate(term);
}
