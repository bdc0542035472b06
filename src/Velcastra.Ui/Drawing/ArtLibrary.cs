using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Svg.Skia;

namespace Velcastra.Ui.Drawing;

/// <summary>The SVG files of a folder by name, such as "core/coin", each parsed once. Any thread may use it.</summary>
public sealed class ArtLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> pictures = new();

    /// <summary>The names that were asked for so far.</summary>
    public IEnumerable<string> Used => pictures.Keys;

    public SKPicture this[string name] => pictures.GetOrAdd(name, key => new Lazy<SKPicture>(() => Parse(key))).Value;

    /// <summary>The picture if it has been parsed already.</summary>
    public bool TryGetParsed(string name, [NotNullWhen(true)] out SKPicture? picture)
    {
        picture = pictures.TryGetValue(name, out var parsing) && parsing.IsValueCreated ? parsing.Value : null;
        return picture is not null;
    }

    /// <summary>Parses these pictures side by side, since each takes milliseconds.</summary>
    public void Parse(IReadOnlyCollection<string> names) => Parallel.ForEach(names, name => _ = this[name]);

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
