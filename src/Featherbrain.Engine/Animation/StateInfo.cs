namespace Featherbrain.Engine.Animation;

/// <summary>What a layer is playing. <paramref name="NormalizedTime"/> counts clip lengths and runs on past 1.</summary>
public readonly record struct StateInfo(string Name, int Hash, float NormalizedTime, float Length, bool Loops);
