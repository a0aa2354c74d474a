namespace Featherbrain.Workbench.Gallery;

/// <summary>Something to look at or listen to. Making one must be cheap: the work belongs in <see cref="Show"/>.</summary>
internal abstract class Exhibit(string name)
{
    /// <summary>Also the name of its file.</summary>
    public string Name { get; } = name;

    public abstract void Show(Easel easel);
}
