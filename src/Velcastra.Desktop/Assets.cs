using System.Collections.Concurrent;
using System.Text.Json;
using Velcastra.Ui.Drawing;
using Velcastra.Ui.Text;

namespace Velcastra.Desktop;

/// <summary>The pictures, texts and fonts, each read when it is first needed. Any number of games may share one.</summary>
public sealed class Assets : ITextSource
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    private readonly ConcurrentDictionary<string, Dictionary<string, string>> languages = new();

    public ArtLibrary Art { get; } = new(Path.Combine(Folder, "art"));

    public FontLibrary Fonts { get; } = new();

    public IReadOnlyDictionary<string, string> Load(string languageCode) => languages.GetOrAdd(languageCode, ReadLanguage);

    /// <summary>
    /// Starts on the slow first SVG parse, the window's icon and the fonts, while the window and the save are being opened.
    /// </summary>
    public Task WarmUp() => Task.WhenAll(Task.Run(() => Art["core/product"]), Task.Run(() => Art["core/app-icon"]), Task.Run(Fonts.WarmUp));

    private static Dictionary<string, string> ReadLanguage(string code)
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Folder, "lang", code), "*.json"))
        {
            using var area = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var term in area.RootElement.EnumerateObject()) texts.Add(term.Name, term.Value.GetString()!);
        }

        return texts;
    }
}
