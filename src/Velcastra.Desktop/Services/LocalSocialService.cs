using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Services;

/// <summary>The desktop has no social network to sign in to; an activation is noted in the log.</summary>
internal sealed class LocalSocialService(Scheduler scheduler, ILogger log) : ISocialService
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action completed) => scheduler.Post(() =>
    {
        IsInitialised = true;
        completed();
    });

    public void ReportActivation() => log.LogInformation("The game was activated.");
}
