/*
 * Walks a JSON tree side by side with the type it is to be read into, and stops at the first
 * misfit. Mismatch chooses by the kind of the type: groups go to GroupMismatch, entries of lists
 * and dictionaries come back through Element, and the rest goes to ValueMismatch. The path grows
 * on the way down, so that a message can name a place such as 'ads.items[2]'. ConfigFile calls
 * this on settings with a second file laid over them, before they are deserialised.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Velcastra.Desktop;

/// <summary>
/// Says which setting of a config does not fit its place, and what it should be, in the words of the file rather than of the types
/// that it is read into.
/// </summary>
internal static class ConfigShape
{
    /// <returns>A sentence without its full stop, or null if every setting fits.</returns>
    public static string? Mismatch(JsonNode? node, Type type, string path = "", bool isNullAllowed = false)
    {
        // An int? accepts null here, and any other node is checked as a plain int.
        if (Nullable.GetUnderlyingType(type) is { } underlying) return node is null ? null : Mismatch(node, underlying, path);
        // A null that is not allowed goes on to the checks below, where a string setting, for one,
        // reports that it should be a text in double quotes.
        if (node is null && isNullAllowed) return null;

        var info = ConfigJson.Default.GetTypeInfo(type) ?? throw new ArgumentException($"{type} is not read from the config.");
        // The arms with a condition must stand before the bare arm of the same kind, which catches
        // a node of the wrong shape.
        return info.Kind switch
        {
            JsonTypeInfoKind.Object when node is JsonObject settings => GroupMismatch(settings, info, path),
            JsonTypeInfoKind.Object => Expected(path, "a group of settings in braces"),
            JsonTypeInfoKind.Enumerable when node is JsonArray list =>
                First(list.Select((item, index) => Element(item, info.ElementType!, $"{path}[{index}]"))),
            JsonTypeInfoKind.Enumerable => Expected(path, "a list in square brackets"),
            JsonTypeInfoKind.Dictionary when node is JsonObject named =>
                First(named.Select(entry => Element(entry.Value, info.ElementType!, Join(path, entry.Key)))),
            JsonTypeInfoKind.Dictionary => Expected(path, "a group of named entries in braces"),
            _ => ValueMismatch(node, type, path),
        };
    }

    // The reader leaves the entries of a list or a group free to be null, whatever their type says.
    private static string? Element(JsonNode? node, Type type, string path) => Mismatch(node, type, path, isNullAllowed: !type.IsValueType);

    /// <summary>
    /// The sequence is lazy, so entries after the first misfit are not examined.
    /// </summary>
    private static string? First(IEnumerable<string?> mismatches) => mismatches.FirstOrDefault(found => found is not null);

    private static string? GroupMismatch(JsonObject settings, JsonTypeInfo info, string path)
    {
        foreach (var (name, value) in settings)
        {
            // Names are compared exactly, case included, with those the serialiser uses: 'Seed'
            // does not match 'seed'.
            if (info.Properties.FirstOrDefault(property => property.Name == name) is not { } property)
                return $"'{Join(path, name)}' is not a setting; {Place(path)} takes {Listed(info.Properties.Select(known => known.Name))}";
            if (Mismatch(value, property.PropertyType, Join(path, name), property.IsSetNullable) is { } found) return found;
        }

        // A structure is made with nothing and then given what the file names.
        var missing = info.Properties.FirstOrDefault(property => !settings.ContainsKey(property.Name)
            && (property.IsRequired || (!info.Type.IsValueType && property.AssociatedParameter is { HasDefaultValue: false })));
        // Reached only when every setting present fits, so a misspelt name is reported as unknown
        // before the right one is reported as missing.
        return missing is null ? null : $"'{Join(path, missing.Name)}' is missing";
    }

    private static string? ValueMismatch(JsonNode? node, Type type, string path)
    {
        // A JSON null is a null node, which leaves kind null and so fails each typed check below.
        var kind = node?.GetValueKind();
        if (type == typeof(string)) return kind == JsonValueKind.String ? null : Expected(path, "a text in double quotes");
        if (type == typeof(bool)) return kind is JsonValueKind.True or JsonValueKind.False ? null : Expected(path, "true or false");
        // TryGetValue refuses a fraction such as 1.5 and a number beyond the range of an int, such
        // as 3000000000.
        if (type == typeof(int))
            return kind == JsonValueKind.Number && node!.AsValue().TryGetValue(out int _) ? null : Expected(path, "a whole number");
        if (type == typeof(double)) return kind == JsonValueKind.Number ? null : Expected(path, "a number");
        if (type.IsEnum)
        {
            var names = Enum.GetNames(type).Select(name => JsonNamingPolicy.CamelCase.ConvertName(name)).ToList();
            // Anything but a string leaves this null, which equals no name, so a number is refused
            // even where it is the value of a member.
            var given = kind == JsonValueKind.String ? node!.GetValue<string>() : null;
            return names.Contains(given, StringComparer.OrdinalIgnoreCase) ? null : Expected(path, $"one of {Listed(names)}");
        }

        // Types not tested above pass here, and a misfit in them is left for the deserialiser to
        // find.
        return null;
    }

    private static string Listed(IEnumerable<string> names) => string.Join(", ", names.Select(name => $"\"{name}\""));

    private static string Expected(string path, string what) => $"'{path}' should be {what}";

    private static string Place(string path) => path.Length == 0 ? "the file" : $"'{path}'";

    /// <summary>
    /// At the top there is no dot: 'main' under an empty path stays 'main', and under 'ads' becomes
    /// 'ads.main'.
    /// </summary>
    private static string Join(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";
}
