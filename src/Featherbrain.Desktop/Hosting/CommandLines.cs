using System.CommandLine;
using System.Globalization;

namespace Featherbrain.Desktop.Hosting;

/// <summary>How the game and the workbench run their command lines.</summary>
public static class CommandLines
{
    private const int NoDisplayExitCode = 2;

    /// <summary>Returns the exit code. Bad options give the usage, and a missing display one line.</summary>
    public static int Run(this ParseResult parsed)
    {
        // The system's language picks the texts, but its way with numbers and capitals must change nothing.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (NoDisplayException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return NoDisplayExitCode;
        }
    }
}
