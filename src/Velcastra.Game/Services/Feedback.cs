using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>Opens the feedback form.</summary>
public sealed class Feedback(
    Scheduler scheduler, Panels panels, Analytics analytics, SettingsPage settings, Links links, LinksConfig config)
{
    private const double FillingInSeconds = 8;

    /// <summary>Raised a while after each opening: the game cannot tell whether a form was sent.</summary>
    public event Action? Given;

    public void Open()
    {
        links.Open(config.Feedback);
        analytics.SendOnce("feedbackform.earth");
        settings.Highlight(SettingsRow.Feedback);
        panels.Close(Panel.Review);
        scheduler.After(FillingInSeconds, () => Given?.Invoke());
    }
}
