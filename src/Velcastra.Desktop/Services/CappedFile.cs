namespace Velcastra.Desktop.Services;

/// <summary>A file of lines that starts over when it is full, keeping the one before. Lines that the disk refuses are dropped.</summary>
public sealed class CappedFile(string path, int kilobytes)
{
    private readonly Lock gate = new();

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= kilobytes * 1024L)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception fault) when (DataFolder.IsDiskFault(fault))
            {
                // There is nowhere left to report it.
            }
        }
    }
}
