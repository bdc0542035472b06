/*
 * Tests that a second launch on a data folder in use is refused with a StartupException and rings
 * the copy that answers there, and that the bell's file is gone once the answering ends.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Velcastra.Desktop;

namespace Velcastra.Tests.Platform;

public sealed class DoorbellTests
{
    [Fact]
    public void A_second_launch_rings_the_running_copy_once_and_is_refused_even_after_a_crash_left_a_socket()
    {
        using var running = TestGame.Returning();
        var folder = running.Options.DataFolder;
        File.WriteAllText(Path.Combine(folder, Doorbell.FileName), "left by a crash");
        using var rung = new SemaphoreSlim(0);

        using (Doorbell.Answer(folder, () => rung.Release(), NullLogger.Instance))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder)).Message);
            Assert.True(rung.Wait(TimeSpan.FromSeconds(10)));
            // The wait above took the one release, so another within 200 ms would mean a second
            // ring.
            Assert.False(rung.Wait(TimeSpan.FromMilliseconds(200)));
        }

        Assert.False(File.Exists(Path.Combine(folder, Doorbell.FileName)));
        Assert.False(Doorbell.Ring(folder));
    }
}
