using System.Text;
using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Services;

/// <summary>Asks the configured host for the time, away from the main thread. Without a host it sends nothing.</summary>
public sealed class HttpWorldClock(Uri? host, Scheduler scheduler, ILogger log) : IWorldClock
{
    private const string TimePath = "/api/json/utc/now";
    private const int LargestAnswerBytes = 64 * 1024;

    /// <summary>For the whole request, the answer's last byte included.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    public void Fetch(Action<string> answered) => _ = FetchAsync(answered);

    /// <summary>Completes when the answer has been posted to the scheduler, or given up.</summary>
    public Task FetchAsync(Action<string> answered) =>
        host is null ? Task.CompletedTask : Task.Run(() => RequestAsync(new Uri(host, TimePath), answered));

    private async Task RequestAsync(Uri address, Action<string> answered)
    {
        try
        {
            // A connection would not outlast the minute between two requests, so there is no client worth keeping.
            using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestAnswerBytes };
            using var response = await client.GetAsync(address);
            var text = Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
            scheduler.Post(() => answered(text));
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
        {
            log.LogWarning("The world clock did not answer: {Reason}", fault.Message);
        }
    }
}
