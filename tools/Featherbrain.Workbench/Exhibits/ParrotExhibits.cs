namespace Featherbrain.Workbench.Exhibits;

/// <summary>The parrot's clips.</summary>
internal sealed class ParrotExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new ClipSheet("clips-Parrot-legs", subject => subject.AddParrot().LegAnimator),
        new ClipSheet("clips-Parrot-wings", subject => subject.AddParrot().WingAnimator) { Angle = Angle.Behind },
        new ClipSheet("clips-Parrot-attack", subject => subject.AddParrot().AttackAnimator),
    ];
}
