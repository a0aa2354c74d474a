/*
 * Puts three strengths of pulse behind one switch. It starts off, so nothing vibrates until
 * SetActive turns it on, which GameManager does at its start if the saved setting says so. While
 * it is off, a call isn't logged either.
 */
namespace Featherbrain.Game.Core;

/// <summary>Passes impulses to the device while vibration is switched on.</summary>
public class HapticService : IHapticService
{
    private bool isActive;

    public virtual void SetActive(bool active) => isActive = active;

    public virtual void Light() => Vibrate(HapticStrength.Light, "Vibrate light");

    public virtual void Medium() => Vibrate(HapticStrength.Medium, "Vibrate medium");

    public virtual void Heavy() => Vibrate(HapticStrength.Heavy, "Vibrate heavy");

    private void Vibrate(HapticStrength strength, string message)
    {
        if (isActive)
        {
            Log.Info(message);
            Device.Current.Haptics.Pulse(strength);
        }
    }
}
