namespace Featherbrain.Engine.Animation;

/// <summary>The conditions of transitions. Naming a parameter here also declares it.</summary>
public static class When
{
    public static Condition True(string parameter) => Above(parameter, 0.5f);

    public static Condition False(string parameter) => Below(parameter, 0.5f);

    public static Condition Above(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    public static Condition Below(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    /// <summary>Holds from the moment that the trigger is set until a transition uses it up.</summary>
    public static Condition Triggered(string trigger) => True(trigger) with { IsTrigger = true };
}
