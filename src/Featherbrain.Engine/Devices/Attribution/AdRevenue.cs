/*
 * Carries one ad's earnings to IAttribution.TrackAdRevenue; the amount stays 0 and the currency
 * empty until SetRevenue sets both. Record equality includes these two, so calling it changes the
 * hash code.
 */
namespace Featherbrain.Engine.Devices;

/// <summary>An ad-revenue record: who served the ad, and what it earned.</summary>
public sealed record AdRevenue(string Source)
{
    public double Revenue { get; private set; }
    public string Currency { get; private set; } = "";
    public string? AdRevenueNetwork { get; init; }
    public string? AdRevenueUnit { get; init; }
    public string? AdRevenuePlacement { get; init; }

    public void SetRevenue(double amount, string currency)
    {
        Revenue = amount;
        Currency = currency;
    }

    public override string ToString() =>
        $"source={Source} revenue={Revenue} {Currency} network={AdRevenueNetwork} unit={AdRevenueUnit} placement={AdRevenuePlacement}";
}
