namespace Featherbrain.Engine.Graphics.Modelling;

/// <summary>A place that a loft passes through, with the colour and bone that hold from there on.</summary>
internal readonly record struct LoftKey(Vector3 At, Vector2 Radius, Color Color, string? Bone)
{
    public float Girth => (Radius.X + Radius.Y) / 2;
}
