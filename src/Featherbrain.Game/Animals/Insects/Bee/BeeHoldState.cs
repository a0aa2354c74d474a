/*
 * Adds nothing to InsectHoldState but a type that Bee can name.
 */
namespace Featherbrain.Game.Animals;

public sealed class BeeHoldState : InsectHoldState
{
}
