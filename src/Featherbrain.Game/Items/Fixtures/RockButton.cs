namespace Featherbrain.Game.Items;

/// <summary>A stone button that shows its shelf while it is pressed in.</summary>
public sealed class RockButton : ItemBase
{
    public Vector3 clickedLocalPosition;
    public Vector3 unclickedLocalPosition;
    public required SceneObject shelf;

    private bool isClicked;

    /// <summary>Raised at the start of a press, before the button moves.</summary>
    public event Action<RockButton>? OnClicked;

    public override bool CanPickup() => false;

    public override bool CanHightlightButton() => !isClicked;

    public override void OnPickup(Transform? hand, bool config)
    {
        OnClicked?.Invoke(this);
        SetClicked(true);
    }

    public void Unclicked() => SetClicked(false);

    private void SetClicked(bool clicked)
    {
        Transform.LocalPosition = clicked ? clickedLocalPosition : unclickedLocalPosition;
        shelf.SetActive(clicked);
        isClicked = clicked;
    }
}
