using Velcastra.Desktop.Notifying;
using Velcastra.Ui.Input;

namespace Velcastra.Desktop;

/// <summary>What differs between the window and the driver.</summary>
public sealed record SessionHost
{
    public required Assets Assets { get; init; }

    public required TimeProvider Clock { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required ILinkOpener LinkOpener { get; init; }

    public required INotificationDisplay NotificationDisplay { get; init; }

    public required INotificationTimers NotificationTimers { get; init; }

    /// <summary>Hears each analytics event as it is written.</summary>
    public Action<string>? AnalyticsListener { get; init; }
}
