using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Velcastra.Desktop;

/// <summary>Reads the built-in settings, with a second file's laid over them.</summary>
public static class ConfigFile
{
    public static GameConfig Load(string? overrides)
    {
        var builtIn = Path.Combine(Assets.Folder, "config.json");
        try
        {
            // Without a second file the settings go straight into their types, which is quicker at start-up than through a tree.
            var config = overrides is null
                ? JsonSerializer.Deserialize(File.ReadAllBytes(builtIn), ConfigJson.Default.GameConfig)!
                : LaidOver(Read(builtIn), Read(overrides)).Deserialize(ConfigJson.Default.GameConfig)!;
            return config.Problems().FirstOrDefault() is { } problem ? throw new JsonException(problem + ".") : config;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The config file {overrides ?? builtIn} cannot be used: {fault.Message}", fault);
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

    private static JsonObject Read(string path) =>
        JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("it must hold a JSON object.");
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
