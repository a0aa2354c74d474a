/*
 * Tells how a fetch stands; an unset value reads as Pending.
 */
namespace Featherbrain.Engine.Devices;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
