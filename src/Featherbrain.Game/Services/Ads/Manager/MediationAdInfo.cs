namespace Featherbrain.Game.Services;

/// <summary>What the mediation says of a paid impression; the revenue is in dollars.</summary>
public sealed record MediationAdInfo(double Revenue, string NetworkName, string AdUnitIdentifier, string Placement, string AdFormat);
