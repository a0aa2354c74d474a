namespace Featherbrain.Game.Core;

/// <summary>In-place operations on arrays.</summary>
public static class ArrayExtension
{
    public static void CleanUp<T>(this T[] array) => Array.Clear(array);

    /// <summary>Swaps each element with one drawn from the whole array.</summary>
    public static void Shuffle<T>(this T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var other = Rng.Range(0, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }
    }
}
