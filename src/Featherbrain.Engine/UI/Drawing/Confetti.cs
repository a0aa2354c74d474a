/*
 * Rolls a burst once, then draws every frame from that roll and the time since. Play stamps the
 * start time and fills the list; Draw changes no state and works out place, turn and size from the
 * age alone. Both read the unscaled clock, so slowed game time does not slow the burst.
 */
namespace Featherbrain.Engine.UI;

/// <summary>A burst of tumbling particles on a canvas, thrown from anywhere in its rectangle.</summary>
public sealed class Confetti : Graphic
{
    private const float Drag = 2.2f;

    private readonly record struct Piece(
        Vector2 Start, Vector2 Velocity, float Spin, float Size, float Life, Color Color, Texture? Texture);

    private readonly List<Piece> pieces = [];

    // Its own dice: whether a screen was looked at must not change what happens in the world.
    private readonly Random dice = new(0);
    /// <summary>
    /// Makes the age infinite, so nothing plays before the first Play.
    /// </summary>
    private float startTime = float.NegativeInfinity;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Each piece takes one of these; a missing one is a plain slip of paper.</summary>
    public IReadOnlyList<Texture?> Textures { get; init; } = [null];

    public int Count { get; init; } = 60;

    public float Speed { get; init; } = 1100;

    public float Gravity { get; init; } = 520;

    public float PieceSize { get; init; } = 34;

    public float Lifetime { get; init; } = 1.8f;

    public bool IsPlaying => Age < Lifetime;

    private float Age => Time.UnscaledNow - startTime;

    public void Play()
    {
        startTime = Time.UnscaledNow;
        pieces.Clear();
        for (int i = 0; i < Count; i++)
        {
            var start = new Vector2(dice.NextSingle(), dice.NextSingle());
            // No piece outlives the burst: with a Lifetime of 1.8, lives run from 1.08 to 1.8
            // seconds.
            var (size, life) = (PieceSize * Between(0.6f, 1.2f), Lifetime * Between(0.6f, 1));
            // The remainder wraps round each list, so neither may be empty.
            var (color, texture) = (Colors[i % Colors.Count], Textures[i % Textures.Count]);
            pieces.Add(new Piece(start, dice.InsideCircle() * Speed, Between(-9, 9), size, life, color, texture));
        }
    }

    protected internal override void Draw(UiMesh mesh, in Area area)
    {
        if (!IsPlaying)
        {
            return;
        }

        float age = Age;
        // Drag shortens the flight to this many seconds at full speed. It nears 1 / 2.2, so a
        // speed of 1100 carries a piece 500 units at most.
        float coasted = (1 - MathF.Exp(-Drag * age)) / Drag;
        // The same drag holds the fall to Gravity / Drag, about 236 units a second by default.
        var fallen = new Vector2(0, -Gravity * (age - coasted) / Drag);
        Span<UiVertex> quad = stackalloc UiVertex[4];
        foreach (var piece in pieces)
        {
            var half = new Vector2(piece.Size / 2 * Scalar.SmoothStep(0, 0.3f, piece.Life - age));
            // A plain slip's height swings between 0.1 and 0.6 of its width as it tumbles.
            half.Y *= piece.Texture is null ? 0.1f + (0.5f * MathF.Abs(MathF.Cos(piece.Spin * age))) : 1;
            var placement = Matrix3x2.CreateRotation(piece.Spin * (1 + (age / 2)));
            placement.Translation = area.Min + (area.Size * piece.Start) + (piece.Velocity * coasted) + fallen;
            mesh.Add(new UiPaint(piece.Color, piece.Texture), UiMesh.Quad(quad, -half, half, Vector2.UnitY, Vector2.UnitX), placement);
        }
    }

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());
}
