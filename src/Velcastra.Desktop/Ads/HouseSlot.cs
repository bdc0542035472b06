using Microsoft.Extensions.Logging;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Desktop.Ads;

/// <summary>Room for one ad of a house source. It loads, fails and answers as the source is configured to.</summary>
internal sealed class HouseSlot(HouseSource source, AdFormat format, string id)
{
    private const double RepeatSeconds = 0.5;
    private const double LateSeconds = 10;
    private const double PausePerFailureSeconds = 2;

    private GameTimer? loading;
    private int failures;

    public bool IsReady { get; private set; }

    /// <summary>An ad never takes the screen from another; it stays loaded instead.</summary>
    public bool CanShow => IsReady && source.Display.FullScreen is null;

    /// <summary>Does nothing while an ad is loaded or on its way.</summary>
    public void Load(Action? loaded = null, Action<string>? failed = null)
    {
        var fill = source.Config.FillOf(format);
        if (IsReady || loading is { IsRunning: true } || fill == AdFill.Silent) return;

        // The game asks again as soon as a video fails, so each failure makes the next answer slower.
        loading = source.Scheduler.After(source.Config.LoadSeconds + failures * PausePerFailureSeconds, () =>
        {
            IsReady = fill == AdFill.Fill && id.Length > 0;
            failures = IsReady ? 0 : failures + 1;
            if (IsReady) loaded?.Invoke();
            else failed?.Invoke(id.Length > 0 ? "NoFill" : "InvalidId");
        });
    }

    public void Show(Action<AdResult> ended, Action? shown = null, Action? clicked = null)
    {
        if (!CanShow) return;

        IsReady = false;
        if (source.Config.Answer == AdAnswer.Fail)
        {
            source.Scheduler.Post(() => ended(AdResult.Failed));
            return;
        }

        source.Log.LogInformation("House source '{Source}' shows {Format} '{Id}'.", source.Name, format, id);
        source.Display.Present(format, () => clicked?.Invoke(), result => Answer(() => ended(result)));
        shown?.Invoke();
    }

    public void Discard()
    {
        loading?.Cancel();
        IsReady = false;
    }

    private void Answer(Action report)
    {
        double[] delays = source.Config.Answer switch
        {
            AdAnswer.Once => [0],
            AdAnswer.Twice => [0, RepeatSeconds],
            AdAnswer.Late => [LateSeconds],
            _ => [],
        };
        foreach (var delay in delays) source.Scheduler.After(delay, report);
    }
}
