namespace Featherbrain.Workbench.Gallery;

/// <summary>A painted texture, as it is.</summary>
internal sealed class PictureSheet(string name, Func<Texture> paint) : Exhibit(name)
{
    public override void Show(Easel easel) => easel.Save(Name, paint());
}
