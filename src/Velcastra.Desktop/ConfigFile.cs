using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Velcastra.Desktop;

/// <summary>Reads the built-in settings, with a second file's laid over them.</summary>
public static class ConfigFile
{
    /// <summary>Far more than any set of settings takes, and little enough to read at once.</summary>
    private const long LargestBytes = 1024 * 1024;

    public static GameConfig Load(string? overrides)
    {
        var builtIn = Path.Combine(Assets.Folder, "config.json");
        try
        {
            // Without a second file the settings go straight into their types, which is quicker at start-up than through a tree.
            var config = overrides is null
                ? JsonSerializer.Deserialize(File.ReadAllBytes(builtIn), ConfigJson.Default.GameConfig)!
                : Checked(LaidOver(Read(builtIn), Read(overrides))).Deserialize(ConfigJson.Default.GameConfig)!;
            return config.Problems().FirstOrDefault() is { } problem ? throw new JsonException(problem + ".") : config;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            // What the reader says names its own types; only the place in the file is of use to the player.
            var reason = fault is JsonException { Path: { } place } && fault.Message.Contains("Path: ", StringComparison.Ordinal)
                ? $"'{place.TrimStart('$', '.')}' does not hold what it should."
                : fault.Message;
            throw new StartupException($"The config file {overrides ?? builtIn} cannot be used: {reason}", fault);
        }
    }

    public static void LayOver(JsonObject settings, JsonObject overrides)
    {
        foreach (var (name, value) in overrides)
        {
            if (settings[name] is JsonObject section && value is JsonObject changes) LayOver(section, changes);
            else settings[name] = value?.DeepClone();
        }
    }

    private static JsonObject LaidOver(JsonObject settings, JsonObject overrides)
    {
        LayOver(settings, overrides);
        return settings;
    }

    private static JsonObject Checked(JsonObject settings) =>
        ConfigShape.Mismatch(settings, typeof(GameConfig)) is { } mismatch ? throw new JsonException(mismatch + ".") : settings;

    private static JsonObject Read(string path)
    {
        // A device or a pipe could go on for ever, and a huge file would take all the memory before it was found wrong. Such a file
        // claims no length, and is not opened at all: a pipe would wait for a writer.
        var file = new FileInfo(path);
        var target = file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
        if (target is DirectoryInfo || Directory.Exists(path)) throw new IOException("it is a folder, not a regular file.");
        if (target is FileInfo { Exists: true, Length: 0 }) throw new IOException("it is empty, or not a regular file.");

        using var stream = File.OpenRead(path);
        if (stream.Length > LargestBytes) throw new IOException("it is larger than 1 MB.");

        // As long as the file says it is, and a byte more, which only a file that grew while it was read fills.
        var bytes = new byte[stream.Length + 1];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read == bytes.Length) throw new IOException("it changed while it was read.");

        // Windows editors begin a file with a byte-order mark, which JSON does not allow.
        var text = bytes.AsSpan(0, read);
        if (text.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];

        var settings = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("it must hold a JSON object.");
        CheckTexts(settings);
        return settings;
    }

    // JSON can escape half of a pair of UTF-16 units, as "\udfff", which no text can hold: reading it would fail much later.
    private static void CheckTexts(JsonNode? node)
    {
        try
        {
            switch (node)
            {
                case JsonObject settings:
                    foreach (var (_, value) in settings) CheckTexts(value);
                    break;
                case JsonArray list:
                    foreach (var item in list) CheckTexts(item);
                    break;
                case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                    _ = value.GetValue<string>();
                    break;
            }
        }
        catch (InvalidOperationException)
        {
            var place = node!.GetPath().TrimStart('$', '.');
            throw new JsonException($"'{(place.Length > 0 ? place : "$")}' holds half of a character, which is no text.");
        }
    }
}

[JsonSourceGenerationOptions(
    AllowDuplicateProperties = false,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(GameConfig))]
internal sealed partial class ConfigJson : JsonSerializerContext;
