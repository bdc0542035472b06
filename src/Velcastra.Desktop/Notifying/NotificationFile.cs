/*
 * Keeps the pending notifications as JSON in one file, through a source-generated serializer
 * context that Read and Write share. Read answers with an empty set and a last id of 0 when
 * nothing usable is found, so its caller needs no null check.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Notifying;

/// <summary>The notifications that are waiting, by id, and the last id given out.</summary>
internal sealed record PendingNotifications(long LastId, Dictionary<string, LocalNotification> ById);

/// <summary>Keeps the pending notifications between launches. Losing them costs a reminder at most, so faults are only logged.</summary>
internal sealed class NotificationFile(string path, ILogger log)
{
    public const string FileName = "notifications.json";

    private static JsonTypeInfo<PendingNotifications> Json => NotificationJson.Default.PendingNotifications;

    public PendingNotifications Read()
    {
        try
        {
            // A file holding just the JSON literal null deserializes to null, fails the pattern
            // and falls through to the empty set, without a warning.
            if (File.Exists(path) && JsonSerializer.Deserialize(File.ReadAllBytes(path), Json) is { } pending) return pending;
        }
        catch (Exception fault) when (fault is JsonException || DataFolder.IsDiskFault(fault))
        {
            log.LogWarning("The pending notifications could not be read: {Reason}", fault.Message);
        }

        return new PendingNotifications(LastId: 0, []);
    }

    public void Write(PendingNotifications pending)
    {
        try
        {
            // Written beside the real file and then renamed over it, so that a write that breaks
            // off leaves the previous list readable.
            File.WriteAllBytes(path + ".new", JsonSerializer.SerializeToUtf8Bytes(pending, Json));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            log.LogWarning("The pending notifications could not be written: {Reason}", fault.Message);
        }
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(PendingNotifications))]
internal sealed partial class NotificationJson : JsonSerializerContext;
