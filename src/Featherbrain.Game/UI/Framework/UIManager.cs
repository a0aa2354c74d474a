namespace Featherbrain.Game.UI;

/// <summary>Makes one screen of each type on demand, opens and closes them, keeps their order and routes the back key.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    public const int SortingOrderSpace = 10;
    public const string ResourceFolder = "UI/";

    public Transform? CanvasParentTF;

    private readonly Dictionary<Type, Template> uiCanvasPrefab = [];
    private readonly OrderedDictionary<Type, UICanvas> uiCanvas = [];
    private readonly List<UICanvas> runtimeStackUI = new(4);
    private readonly Dictionary<UICanvas, Action?> BackActionEvents = [];
    private readonly List<UICanvas> backCanvas = [];
    private Template[]? uiResources;

    public UICanvas? BackTopUI => backCanvas.Count > 0 ? backCanvas[^1] : null;

    /// <summary>The screen of this type, made hidden if there is none yet.</summary>
    public T GetUI<T>()
        where T : UICanvas
    {
        if (!IsLoaded<T>())
        {
            // It is on record before it wakes, in case its waking leads someone to ask for it.
            var screen = BuiltAhead<T>() ?? GetUIPrefab<T>().Build(CanvasParentTF);
            uiCanvas[typeof(T)] = screen.Require<T>();
            screen.SetActive(true);
            screen.SetActive(false);
        }

        return (T)uiCanvas[typeof(T)];
    }

    public T OpenUI<T>()
        where T : UICanvas
    {
        var screen = GetUI<T>();
        runtimeStackUI.Remove(screen);
        runtimeStackUI.Add(screen);
        UpdateSortingOrder();
        screen.Setup();
        screen.Open();
        return screen;
    }

    public T PreloadUI<T>()
        where T : UICanvas
    {
        var screen = GetUI<T>();
        screen.Setup();
        screen.Preload();
        return screen;
    }

    public void CloseUI<T>()
        where T : UICanvas => Opened<T>()?.CloseDirectly();

    public void CloseUI<T>(float delayTime)
        where T : UICanvas => Opened<T>()?.Close(delayTime);

    public bool IsLoaded<T>()
        where T : UICanvas => uiCanvas.GetValueOrDefault(typeof(T)).Exists();

    public bool IsOpened<T>()
        where T : UICanvas => IsLoaded<T>() && uiCanvas[typeof(T)].Object.IsActive;

    public void CloseAll()
    {
        // A copy, since closing one screen may open another.
        foreach (var screen in uiCanvas.Values.ToArray())
        {
            if (screen.Exists() && screen.Object.IsActive)
            {
                screen.CloseDirectly();
            }
        }
    }

    public void AddBackUI(UICanvas canvas)
    {
        if (!backCanvas.Contains(canvas))
        {
            backCanvas.Add(canvas);
        }
    }

    public void RemoveBackUI(UICanvas canvas) => backCanvas.Remove(canvas);

    /// <summary>The first action given for a screen stays.</summary>
    public void PushBackAction(UICanvas canvas, Action? action) => BackActionEvents.TryAdd(canvas, action);

    public void ClearBackKey() => backCanvas.Clear();

    public void UpdateSortingOrder()
    {
        runtimeStackUI.RemoveAll(screen => !screen.Exists());
        for (int i = 0; i < runtimeStackUI.Count; i++)
        {
            runtimeStackUI[i].SetSortingOrder(i * SortingOrderSpace);
        }
    }

    protected override void OnLateUpdate()
    {
        if (Keyboard.IsHeld(Key.Escape) && BackTopUI is { } top)
        {
            BackActionEvents.GetValueOrDefault(top)?.Invoke();
        }
    }

    private T? Opened<T>()
        where T : UICanvas => IsOpened<T>() ? GetUI<T>() : null;

    /// <summary>A screen that the scene's build left among the screens, not yet woken, to be taken up instead of built again.</summary>
    private SceneObject? BuiltAhead<T>()
        where T : UICanvas
    {
        if (CanvasParentTF is null)
        {
            return null;
        }

        foreach (var child in CanvasParentTF.Children)
        {
            if (child.Object.Get<T>() is { } screen && !uiCanvas.Values.Contains(screen))
            {
                return child.Object;
            }
        }

        return null;
    }

    private Template GetUIPrefab<T>()
    {
        if (!uiCanvasPrefab.ContainsKey(typeof(T)))
        {
            uiResources ??= Resources.LoadAll<Template>(ResourceFolder);
            if (Array.Find(uiResources, template => typeof(T).IsAssignableFrom(template.RootType)) is { } found)
            {
                uiCanvasPrefab[typeof(T)] = found;
            }
        }

        return uiCanvasPrefab[typeof(T)];
    }
}
