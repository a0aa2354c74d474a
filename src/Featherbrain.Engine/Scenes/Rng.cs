namespace Featherbrain.Engine.Scenes;

/// <summary>The current world's random numbers: one seed gives one run.</summary>
public static class Rng
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, but without, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector2 InsideCircle() => World.Current.Random.InsideCircle();

    public static Vector3 OnSphere() => World.Current.Random.OnSphere();

    public static Vector3 InsideSphere() => World.Current.Random.InsideSphere();

    public static Quaternion Rotation() => Quat.FromTo(Vec.Forward, OnSphere()) * Quat.Euler(0f, 0f, Range(0f, 360f));
}
