/*
 * Adds nothing to InsectHoldState but a type that Fly can name.
 */
namespace Featherbrain.Game.Animals;

public sealed class FlyHoldState : InsectHoldState
{
}
