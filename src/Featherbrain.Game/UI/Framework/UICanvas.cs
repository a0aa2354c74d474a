namespace Featherbrain.Game.UI;

/// <summary>The base of every screen. Screens are opened by type through the <see cref="UIManager"/>.</summary>
public class UICanvas : Component
{
    public required Canvas canvas;
    public bool IsDestroyOnClose;

    protected UiRect? m_RectTransform;

    public int SortingOrder => canvas.SortingOrder;

    public void SetSortingOrder(int order) => canvas.SortingOrder = order;

    public void OnInit()
    {
        canvas.OverridesSorting = true;
        m_RectTransform = Object.Get<UiRect>();
    }

    public virtual void Setup()
    {
        UIManager.Ins.AddBackUI(this);
        UIManager.Ins.PushBackAction(this, BackKey);
    }

    /// <summary>Called in every frame in which the back key is held while this is the top screen.</summary>
    public virtual void BackKey()
    {
    }

    public virtual void Open() => Object.SetActive(true);

    public virtual void Preload() => Object.SetActive(false);

    public virtual void CloseDirectly()
    {
        UIManager.Ins.RemoveBackUI(this);
        Object.SetActive(false);
        if (IsDestroyOnClose)
        {
            Object.Destroy();
        }
    }

    public virtual void Close(float delayTime) => Invoke(CloseDirectly, delayTime);

    protected override void OnStart() => OnInit();

    protected void MoveToLastSibling()
    {
        if (Transform.Parent is { } parent)
        {
            Transform.SiblingIndex = parent.Children.Count - 1;
        }
    }
}
