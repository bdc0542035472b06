using System.Collections.Concurrent;
using Svg.Skia;

namespace Velcastra.Ui.Drawing;

/// <summary>The SVG files of a folder by name, such as "core/coin", each parsed once. Any thread may use it.</summary>
public sealed class ArtLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, SKPicture> pictures = new();
    private readonly Lock parsing = new();

    /// <summary>The names that were asked for so far.</summary>
    public IEnumerable<string> Used => pictures.Keys;

    public SKPicture this[string name]
    {
        get
        {
            if (pictures.TryGetValue(name, out var picture)) return picture;
            lock (parsing) return pictures.GetOrAdd(name, Parse);
        }
    }

    private SKPicture Parse(string name)
    {
        using var file = File.OpenRead(Path.Combine(folder, name + ".svg"));
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"The picture '{name}' is empty.");

        // Recorded anew, so that the document behind it can be let go.
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
