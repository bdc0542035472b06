using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

public sealed record BarStyle(SKColor Track, Fill Fill);

/// <summary>A bar filled from 0 to 1, and never beyond.</summary>
public sealed class ProgressBar(string? id, BarStyle style) : Widget(id)
{
    public required Func<float> Value { get; init; }

    protected override void Draw(Painter painter)
    {
        var radius = Area.Height / 2;
        var length = MathF.Round(Area.Width * Math.Clamp(Value(), 0, 1));
        painter.Box(Area, style.Track, radius);

        // A sliver is cut from the round end, so that it stays inside the track.
        using (painter.Clip(Area with { Right = length }))
            painter.Box(Area with { Right = Math.Max(length, Area.Height) }, style.Fill, radius);
    }
}
