/*
 * Holds the trigger names as AnimatorName values, converted from string literals when the class is
 * initialised; each spelling has to match the animator's trigger, which the compiler cannot check.
 */
namespace Featherbrain.Game.Animals;

/// <summary>The triggers of Pip's animator.</summary>
public static class LittleMonkeyAnims
{
    public static readonly AnimatorName Idle = "Idle";
    public static readonly AnimatorName Shake = "Shake";
    public static readonly AnimatorName GiveHand = "GiveHand";
    public static readonly AnimatorName Happy = "Happy";
    public static readonly AnimatorName Eat = "Eat";
    public static readonly AnimatorName Sad = "Sad";
    public static readonly AnimatorName Fly = "Fly";
    public static readonly AnimatorName Landing = "Landing";
    public static readonly AnimatorName LookAround = "LookAround";
}
