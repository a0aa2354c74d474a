namespace Featherbrain.Workbench.Gallery;

/// <summary>A list of exhibits. The gallery finds every class that implements this.</summary>
internal interface IExhibitSource
{
    IEnumerable<Exhibit> Exhibits { get; }
}
