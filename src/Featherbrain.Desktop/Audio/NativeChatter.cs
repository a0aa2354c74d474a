/*
 * Runs a call with the error stream sent to /dev/null on Linux, and puts the stream back even if
 * the call throws. The descriptor belongs to the whole process, so whatever other threads write
 * there meanwhile is lost too.
 */
using System.Runtime.InteropServices;

namespace Featherbrain.Desktop.Audio;

/// <summary>Linux's sound libraries write pages to the error stream while they search for a card, and cannot be asked not to.</summary>
internal static class NativeChatter
{
    private const int ErrorStream = 2;

    public static void Hush(Action call)
    {
        // Minus one stands for another system or a failed dup; either way the call runs unhushed.
        var original = OperatingSystem.IsLinux() ? Duplicate(ErrorStream) : -1;
        if (original < 0)
        {
            call();
            return;
        }

        try
        {
            using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            _ = Redirect((int)nowhere.DangerousGetHandle(), ErrorStream);
            call();
        }
        finally
        {
            _ = Redirect(original, ErrorStream);
            _ = Close(original);
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Redirect(int to, int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
