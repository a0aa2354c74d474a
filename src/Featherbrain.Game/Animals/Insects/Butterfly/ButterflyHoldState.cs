/*
 * Adds nothing to InsectHoldState but a type that Butterfly can name.
 */
namespace Featherbrain.Game.Animals;

public sealed class ButterflyHoldState : InsectHoldState
{
}
