namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>Undoes a placement, bone, part or detail level at the end of a <c>using</c> block.</summary>
public readonly struct ModelScope : IDisposable
{
    private readonly ModelBuilder builder;
    private readonly BuildState outer;

    internal ModelScope(ModelBuilder builder, BuildState inner)
    {
        this.builder = builder;
        outer = builder.State;
        builder.State = inner;
    }

    public void Dispose() => builder.State = outer;
}
