using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Services;

/// <summary>Writes the analytics events to a file, one JSON object a line. They are sent nowhere.</summary>
internal sealed class AnalyticsFile(CappedFile file, TimeProvider clock, ILogger log, Action<string>? listener) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    public void Initialise() => log.LogInformation("Analytics events go to {File}.", FileName);

    public void Send(string eventName)
    {
        file.Append($$"""{"time":"{{clock.GetUtcNow():O}}","event":"{{JsonEncodedText.Encode(eventName)}}"}""");
        listener?.Invoke(eventName);
    }
}
