namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A line of rounded capitals in relief.</summary>
public sealed class Lettering : Shape
{
    private const float Gap = 1.9f;
    private const float SpaceWidth = 1.4f;
    private const float Relief = 0.6f;

    private readonly string text;
    private readonly float height;
    private readonly Color color;
    private float strokeRadius = 0.58f;

    internal Lettering(string text, float height, Color color)
    {
        this.text = text.ToUpperInvariant();
        this.height = height;
        this.color = color;
    }

    private protected override float Girth => height;

    // A word has dozens of strokes, so each gets as few sides as its size allows.
    private protected override float WantedSides => IsLarge ? 8 : 4;

    private bool IsLarge => height * State.Scale > 0.45f;

    public Lettering Bold()
    {
        strokeRadius = 0.74f;
        return this;
    }

    /// <summary>Bends the line over a circle of this radius, like the name on an arch.</summary>
    public Lettering Arched(double radius) => this.Warped(point =>
    {
        var (sin, cos) = MathF.SinCos(point.X / (float)radius);
        var reach = (float)radius + point.Y;
        return new Vector3(sin * reach, cos * reach - (float)radius, point.Z);
    });

    private protected override float StepsFor(int sides) => IsLarge ? 3 : 2;

    private protected override void Tessellate(Geometry geometry, Resolution resolution)
    {
        var pen = 0f;
        foreach (var letter in text)
        {
            var strokes = StrokeFont.StrokesOf(letter);
            foreach (var stroke in strokes)
            {
                // Seen from +Z, reading runs towards -X.
                var loft = new Loft(color).Across(Vector3.UnitZ);
                foreach (var point in stroke)
                {
                    loft.Key(new Vector3(-pen - point.X, point.Y, 0), new Vector2(strokeRadius * Relief, strokeRadius));
                }

                loft.AddTo(geometry, stroke.Length > 2 ? resolution : resolution with { Steps = 1 });
            }

            pen += Gap + (strokes.Count == 0 ? SpaceWidth : strokes.Max(stroke => stroke.Max(point => point.X)));
        }

        var centring = Matrix4x4.CreateTranslation((pen - Gap) / 2, -StrokeFont.Height / 2, 0);
        geometry.Transform(centring * Matrix4x4.CreateScale(height / (StrokeFont.Height + 2 * strokeRadius)));
    }
}
