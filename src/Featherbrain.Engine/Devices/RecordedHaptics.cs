namespace Featherbrain.Engine.Devices;

/// <summary>A desktop has nothing to shake, so its pulses are only counted.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private readonly int[] counts = new int[Enum.GetValues<HapticStrength>().Length];

    public void Pulse(HapticStrength strength) => counts[(int)strength]++;

    public int CountOf(HapticStrength strength) => counts[(int)strength];
}
