/*
 * Starts a program with its arguments as a separate list and waits for it to end, turning a failed
 * start or a non-zero exit code into an IOException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Velcastra.Desktop.Notifying;

/// <summary>Runs another program, never through a shell.</summary>
internal static class Programs
{
    /// <exception cref="IOException">It is not installed, or it failed.</exception>
    public static async Task RunAsync(string[] command)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            // Drained before the wait: a program blocked on a full error pipe would never exit.
            var complaint = await process.StandardError.ReadToEndAsync();
            await process.WaitForExitAsync();
            if (process.ExitCode != 0) throw new IOException($"{command[0]} failed. {complaint.ReplaceLineEndings(" ")}");
        }
        catch (Win32Exception fault)
        {
            throw new IOException($"{command[0]} is not available.", fault);
        }
    }
}
