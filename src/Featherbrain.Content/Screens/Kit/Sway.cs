namespace Featherbrain.Content.Screens;

/// <summary>Keeps a part of a screen gently alive: it bobs, breathes, rocks or turns about the place it was given.</summary>
public sealed class Sway : Component
{
    private Vector3 home;

    public Vector2 Offset { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    public float Period { get; init; } = 1.2f;

    /// <summary>How far behind the beat it is, as a share of the period.</summary>
    public float Lag { get; init; }

    protected override void OnWake() => home = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float swing = float.SinPi(2 * ((Time.UnscaledNow / Period) - Lag));
        Transform.LocalPosition = home + new Vector3(Offset * swing, 0);
        Transform.LocalScale = new Vector3(1 + (Pulse * swing));
        Transform.LocalEuler = new Vector3(0, 0, (Rock * swing) + (Spin * Time.UnscaledNow));
    }
}
