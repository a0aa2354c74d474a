/*
 * Stores each value as a Vector4, with a float in X and a colour across all four parts, so the
 * typed accessors are views of one dictionary.
 */
namespace Featherbrain.Engine.Graphics;

/// <summary>Shader values by name. On a renderer, they override those of its materials without copying them.</summary>
public class PropertyBlock
{
    private readonly Dictionary<string, Vector4> values = [];

    public bool HasProperty(string name) => values.ContainsKey(name);

    public bool TryGet(string name, out Vector4 value) => values.TryGetValue(name, out value);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    /// <summary>
    /// An unset name reads as zero, as does GetFloat; HasProperty or TryGet tells the two apart.
    /// </summary>
    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void CopyFrom(PropertyBlock other)
    {
        // Clearing first makes this a replacement: names the other block lacks are gone
        // afterwards.
        values.Clear();
        foreach (var (name, value) in other.values)
        {
            values[name] = value;
        }
    }
}
