using System.Runtime.InteropServices;
using Velcastra.Desktop;

namespace Velcastra.Tests.Platform;

/// <summary>Closes the process's standard input for a moment, and so runs on its own, after the tests that run side by side.</summary>
[CollectionDefinition(nameof(StandardInputTests), DisableParallelization = true)]
[Collection(nameof(StandardInputTests))]
public partial class StandardInputTests
{
    private const int StandardInput = 0;

    [Fact]
    public void The_data_folder_is_locked_when_the_game_was_started_with_standard_input_closed()
    {
        if (!OperatingSystem.IsLinux()) return; // The folder itself is locked on Linux alone.
        var path = Directory.CreateTempSubdirectory("velcastra-stdin-").FullName;
        var input = Duplicate(StandardInput);
        try
        {
            Assert.Equal(0, Close(StandardInput));
            using (new DataFolder(path))
            {
                // The folder was opened first, and took the lowest free descriptor.
                Assert.Equal(path, new FileInfo($"/proc/self/fd/{StandardInput}").LinkTarget);
                File.Delete(Path.Combine(path, "velcastra.lock"));
                Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(path)).Message);
            }

            Assert.False(File.Exists($"/proc/self/fd/{StandardInput}"));
        }
        finally
        {
            Assert.Equal(StandardInput, Duplicate(input, StandardInput));
            Assert.Equal(0, Close(input));
            Directory.Delete(path, recursive: true);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc.so.6", EntryPoint = "dup2")]
    private static partial int Duplicate(int descriptor, int into);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
