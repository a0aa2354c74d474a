using System.CommandLine;

namespace Featherbrain.Desktop.Hosting;

/// <summary>How the game and the workbench run their command lines.</summary>
public static class CommandLines
{
    private const int NoDisplayExitCode = 2;

    /// <summary>Returns the exit code. Bad options give the usage, and a missing display one line.</summary>
    public static int Run(this ParseResult parsed)
    {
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
