using System.CommandLine;

namespace Velcastra.Desktop;

/// <summary>Runs a command so that a refusal is one line on standard error and a non-zero exit.</summary>
public static class CommandLine
{
    private const int Refused = 2;

    public static int Run(Command command, string[] args)
    {
        try
        {
            var parsed = command.Parse(args);
            if (parsed.Errors.Count > 0) throw new StartupException($"{parsed.Errors[0].Message} Try --help.");
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"velcastra: {refusal.Message.ReplaceLineEndings(" ")}");
            return Refused;
        }
    }
}
