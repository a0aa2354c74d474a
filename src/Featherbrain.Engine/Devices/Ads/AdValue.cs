namespace Featherbrain.Engine.Devices;

/// <summary>What one impression earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    public double Amount => Micros / 1_000_000d;
}
