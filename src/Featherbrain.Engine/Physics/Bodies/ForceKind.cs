namespace Featherbrain.Engine.Physics;

/// <summary>How a push given to a body is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for the length of one physics step.</summary>
    Force,

    /// <summary>Metres a second squared for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres a second, at once, whatever the mass.</summary>
    VelocityChange,
}
