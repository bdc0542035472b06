using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Saving;

/// <summary>The phones' pictures in the data folder. Each is written aside and renamed, so a kill leaves the old one or the new.</summary>
internal sealed class PictureFiles(DataFolder folder, ILogger log) : IPictureStore
{
    // The pictures are written aside one at a time, whichever threads write them.
    private readonly Lock writing = new();

    public bool TryWrite(string fileName, ReadOnlySpan<byte> png)
    {
        var unfinished = folder.PathOf("picture.tmp");
        using var scope = writing.EnterScope();
        try
        {
            using (var file = File.Create(unfinished))
            {
                file.Write(png);
                file.Flush(flushToDisk: true);
            }

            File.Move(unfinished, folder.PathOf(fileName), overwrite: true);
            return true;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            log.LogWarning("Writing {File} failed: {Reason}", fileName, fault.Message);
            Discard(unfinished);
            return false;
        }
    }

    public byte[]? Read(string fileName)
    {
        try
        {
            return File.ReadAllBytes(folder.PathOf(fileName));
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            log.LogWarning("Reading {File} failed: {Reason}", fileName, fault.Message);
            return null;
        }
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            // The next picture is written over it.
        }
    }
}
