/*
 * Names the environment; LocalAttribution logs the member's name, so renaming changes logged data.
 */
namespace Featherbrain.Engine.Devices;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
