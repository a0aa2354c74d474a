/*
 * Flips the caller's flag only after the engine call returns; asking CanActivate first is left to
 * the caller.
 */
namespace Featherbrain.Game.Items;

/// <summary>What every switch does with its engine.</summary>
internal static class AbilityEngineExtension
{
    public static void Toggle(this IAbilityEngine engine, ref bool isActive)
    {
        if (isActive)
        {
            engine.Deactivate();
        }
        else
        {
            engine.Activate();
        }

        isActive = !isActive;
    }
}
