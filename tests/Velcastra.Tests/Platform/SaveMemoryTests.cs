using Microsoft.Extensions.Logging.Abstractions;
using Velcastra.Desktop;
using Velcastra.Desktop.Saving;

namespace Velcastra.Tests.Platform;

/// <summary>Weighs the heap, and so runs on its own, after the tests that run side by side.</summary>
[CollectionDefinition(nameof(SaveMemoryTests), DisableParallelization = true)]
[Collection(nameof(SaveMemoryTests))]
public class SaveMemoryTests
{
    [Fact]
    public void Backups_hold_on_to_no_memory_once_they_are_made()
    {
        // Every backup has a name of its own, and is looked into by each later one as the oldest are dropped: days of play make hundreds.
        using var game = TestGame.Returning();
        game.Quit();
        using var folder = new DataFolder(game.Options.DataFolder);
        using var file = new SaveFile(folder, NullLogger.Instance);
        for (var backup = 0; backup < 20; backup++) file.BackUp();

        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var backup = 0; backup < 200; backup++) file.BackUp();
        var grown = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.Equal(4, Directory.GetFiles(folder.Location, "*backup*").Length);
        Assert.True(grown < 40_000, $"The heap grew by {grown} bytes over 200 backups.");
    }
}
