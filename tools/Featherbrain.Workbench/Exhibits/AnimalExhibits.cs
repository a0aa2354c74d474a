namespace Featherbrain.Workbench.Exhibits;

/// <summary>Duchess, Pip and the cat, and their clips.</summary>
internal sealed class AnimalExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new ModelSheet("figure-Duchess", subject => subject.AddDuchess()),
        new ModelSheet("figure-Pip", subject => subject.AddPip()) { Seconds = 0.1f },
        new ModelSheet("figure-Cat", subject => subject.AddCat()) { Seconds = 0.1f },
        new ClipSheet("clips-Duchess", subject => subject.AddDuchess().Animator),
        new ClipSheet("clips-Pip", subject => subject.AddPip().Animator) { Angle = new Angle("nearly front", 16, 8) },
        new ClipSheet("clips-Cat", subject => subject.AddCat().Animator) { Angle = new Angle("nearly side", 62, 14) },
    ];
}
