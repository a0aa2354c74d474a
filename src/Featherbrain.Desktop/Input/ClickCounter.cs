using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Input;

/// <summary>
/// Counts mouse presses as they come from the X server. Raylib only keeps each button's latest state, which loses a click that is
/// shorter than a frame. On other window systems it counts nothing, and the state has to do.
/// </summary>
internal sealed unsafe class ClickCounter : IDisposable
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private static readonly int[] Presses = new int[byte.MaxValue + 1];
    private static delegate* unmanaged<nint, nint, byte*, int> decode;

    private readonly nint display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;

    public ClickCounter()
    {
        if (IsCounting)
        {
            decode = XESetWireToEvent(display, ButtonPress, &Count);
        }
    }

    public bool IsCounting => display != 0;

    /// <summary>The presses of the left or the right button since the last call.</summary>
    public int Take(MouseButton button) => Interlocked.Exchange(ref Presses[button == MouseButton.Left ? LeftButton : RightButton], 0);

    public void Dispose()
    {
        if (IsCounting)
        {
            XESetWireToEvent(display, ButtonPress, decode);
        }
    }

    [UnmanagedCallersOnly]
    private static int Count(nint display, nint decoded, byte* wire)
    {
        Interlocked.Increment(ref Presses[wire[1]]);
        return decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> decoder);
}
