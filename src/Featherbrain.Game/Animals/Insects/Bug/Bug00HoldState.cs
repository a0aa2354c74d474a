/*
 * Adds nothing to InsectHoldState but a type that Bug00 can name.
 */
namespace Featherbrain.Game.Animals;

public sealed class Bug00HoldState : InsectHoldState
{
}
