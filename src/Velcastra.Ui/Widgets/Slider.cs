/*
 * Turns a press or drag into a share of the knob's travel and hands it to the owner through a
 * callback. It keeps no value itself: each drawing reads the value back, so the knob moves only
 * once the owner has taken the change. Pointer, notches and knob all measure along the same
 * travel, which keeps the knob under the pointer.
 */
using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

/// <summary>A value from 0 to 1 on a track that shows the colours it leads through.</summary>
public sealed class Slider(string id) : Widget(id)
{
    private const float TrackHeight = 26;

    public required Func<float> Value { get; init; }

    public required Action<float> Changed { get; init; }

    /// <summary>Two or more colours, spread evenly from left to right.</summary>
    public required Func<IReadOnlyList<SKColor>> Track { get; init; }

    public required Func<SKColor> Knob { get; init; }

    /// <summary>How many stops are marked on the track; none for a slider that glides.</summary>
    public int Notches { get; init; }

    public override PointerUse PointerUse => PointerUse.Drags;

    /// <summary>
    /// Shorter than the area by its height, half at each end, so that the knob at full radius stays
    /// inside: an area of 300 by 40 leaves 260 to travel.
    /// </summary>
    private SKRect Travel => Geometry.Around(Area.MidX, Area.MidY, Area.Width - Area.Height, TrackHeight);

    protected internal override void OnPress(SKPoint point) => OnDrag(point);

    /// <summary>
    /// A pointer beyond either end gives 0 or 1. The share is not rounded to the notches, which are
    /// only drawn.
    /// </summary>
    protected internal override void OnDrag(SKPoint point) => Changed(Math.Clamp((point.X - Travel.Left) / Travel.Width, 0, 1));

    protected override void Draw(Painter painter)
    {
        var (track, colours) = (Geometry.Around(Area.MidX, Area.MidY, Area.Width - 8, TrackHeight), Track());
        var step = track.Width / (colours.Count - 1);
        painter.Still(track, radius: TrackHeight / 2, draw: still =>
        {
            for (var i = 1; i < colours.Count; i++)
                still.Box(track with { Left = (i - 1) * step, Right = i * step }, Fill.Across(colours[i - 1], colours[i]));
        });

        // Five notches stand at 0, 0.25, 0.5, 0.75 and 1 of the travel.
        for (var notch = 0; notch < Notches; notch++)
            painter.Circle(new SKPoint(Travel.Left + Travel.Width * notch / (Notches - 1), Area.MidY), 5, SKColors.White);

        var centre = new SKPoint(Travel.Left + Travel.Width * Value(), Area.MidY);
        var radius = Area.Height / 2 - (IsHovered || IsPressed ? 0 : 2);
        painter.Circle(centre + new SKPoint(0, 3), radius, SKColors.Black.Faded(0.18f));
        painter.Circle(centre, radius, SKColors.White);
        painter.Circle(centre, radius * 0.62f, Knob());
    }
}
