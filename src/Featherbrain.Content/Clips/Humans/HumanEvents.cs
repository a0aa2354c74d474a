namespace Featherbrain.Content.Clips;

/// <summary>The moments of people's clips that <see cref="Animator.On"/> can listen for.</summary>
public static class HumanEvents
{
    public const string Footstep = "Footstep";

    /// <summary>A photograph is taken.</summary>
    public const string Shutter = "Shutter";

    /// <summary>A hand meets the other hand, a chest or a bottom.</summary>
    public const string Clap = "Clap";

    /// <summary>The bars are struck or shaken.</summary>
    public const string Rattle = "Rattle";

    /// <summary>A punch or kick is at full stretch.</summary>
    public const string Strike = "Strike";

    /// <summary>The hand is at the mouth, and what it held is bitten.</summary>
    public const string Bite = "Bite";

    /// <summary>What is thrown leaves the hand.</summary>
    public const string Release = "Release";
}
