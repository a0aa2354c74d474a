/*
 * Adds nothing to InsectHoldState; Spider names this type as its hold state.
 */
namespace Featherbrain.Game.Animals;

public sealed class SpiderHoldState : InsectHoldState
{
}
