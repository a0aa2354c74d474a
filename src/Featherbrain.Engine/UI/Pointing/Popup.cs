namespace Featherbrain.Engine.UI;

/// <summary>Marks a canvas that takes over while it is showing: the cursor is set free and only its own shortcuts work.</summary>
public sealed class Popup : Component
{
    internal int SortingOrder => Object.GetInParents<Canvas>()?.SortingOrder ?? 0;

    protected internal override void OnEnable() => UiEvents.Current.Popups.Add(this);

    protected internal override void OnDisable() => UiEvents.Current.Popups.Remove(this);
}
