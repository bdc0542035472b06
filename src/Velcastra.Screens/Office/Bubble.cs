/*
 * Draws a line of speech or thought with a tail, or a trail of puffs, that leads to its source.
 * Shown fetches the current Speech and keeps it, Placement measures a frame for it, and Draw turns
 * its points into the frame's own coordinates. That order matters, since the last two take the
 * kept Speech to be present. Balloons and clouds share one signature, so each is drawn as a larger
 * grey shape under a white one.
 */
namespace Velcastra.Screens.Office;

/// <summary>Something said or thought, and the point above the head that it comes from.</summary>
public sealed record Speech(string Text, SKPoint Source, bool IsThought = false)
{
    /// <summary>The height that the bubble stays above, so as to hide no face; its tail is as long as that takes.</summary>
    public float Above { get; init; } = Source.Y;
}

/// <summary>A speech or thought bubble, as large as its text. It keeps to the middle of its parent, clear of the side icons.</summary>
public sealed class Bubble : Widget
{
    /// <summary>
    /// Kept free on both sides of the room, whatever the source's position.
    /// </summary>
    private const float SideMargin = 122;
    private const float TailHeight = 20;
    private const float Edge = 2.5f;
    private const double PopSeconds = 0.2;

    private static readonly SKSize TextRoom = new(330, 84);
    private static readonly SKSize Padding = new(20, 11);
    private static readonly TextStyle Style = Theme.Detail.In(Palette.Ink);
    private static readonly TextStyle Thought = Style.In(Palette.Navy);

    public Bubble(string id, Func<Speech?> speech)
        : base(id)
    {
        // The check also stores the speech, so a visible bubble has one that is not null.
        Shown = () => (Speech = speech()) is not null;
        Placement = room => FrameFor(Speech!, room);
    }

    public override string? ShownText => Speech?.Text;

    private Speech? Speech { get; set; }

    protected override void Draw(Painter painter)
    {
        var (text, source, isThought) = Speech!;
        // The source is given in the parent's coordinates, while drawing starts from the frame's
        // corner.
        var tip = source - Frame.Location;
        // The frame reaches down to the source, but the body ends TailHeight above the line to
        // keep clear; the tail has the rest.
        var body = Area with { Bottom = Speech.Above - TailHeight - Frame.Top };
        var size = Ease.Overshoot(Clock.Progress(ShownSince, PopSeconds));

        // Growing about the tip makes the bubble seem to spring from the speaker. The stretch lies
        // outside the still, whose content is thus the same at every size.
        using var pop = painter.Stretch(size, size, tip);
        // The margin of 12 makes room for what passes the frame: a cloud's billows rise 22 + 2.5 -
        // 17 = 7.5 above the body.
        painter.Still(Area.Inset(-12), still =>
        {
            Action<Painter, SKRect, SKPoint, SKColor, float> outline = isThought ? DrawCloud : DrawBalloon;
            outline(still, body, tip, Palette.Grey, Edge);
            outline(still, body, tip, Palette.White, 0);
            still.Text(Geometry.Around(body.MidX, body.MidY, TextRoom.Width, TextRoom.Height), text, isThought ? Thought : Style);
        });
    }

    private SKRect FrameFor(Speech speech, SKSize room)
    {
        var size = Stage.Typesetter.Set(speech.Text, Style, TextRoom).Size + Padding + Padding;
        // Centred on the source unless that would break a margin: a bubble 240 wide with its
        // source at 100 would start at -20 and is moved to 122. The room must be at least 244
        // wider than the bubble, or Math.Clamp throws because its bounds cross.
        var left = Math.Clamp(speech.Source.X - size.Width / 2, SideMargin, room.Width - SideMargin - size.Width);
        return new SKRect(left, speech.Above - TailHeight - size.Height, left + size.Width, speech.Source.Y);
    }

    private static void DrawBalloon(Painter painter, SKRect body, SKPoint tip, SKColor colour, float grown)
    {
        painter.Box(body.Inset(-grown), colour, radius: 16 + grown);
        // Starts 4 inside the body, so no seam shows between them. The grey copy grows three times
        // as far downwards, since a sharp tip needs more to show an even edge.
        var tail = new SKRect(tip.X - 13, body.Bottom - 4, tip.X + 13, tip.Y - 2).Inset(-grown, 0, -grown, -3 * grown);
        painter.Custom(tail, (tail, colour), DrawTail);
    }

    private static void DrawTail(SKCanvas canvas, (SKRect Area, SKColor Colour) tail)
    {
        var area = tail.Area;
        using var paint = new SKPaint { IsAntialias = true, Color = tail.Colour };
        using var outline = new SKPathBuilder();
        outline.AddPoly([area.Location, new SKPoint(area.Right, area.Top), new SKPoint(area.MidX, area.Bottom)], close: true);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The puffs start at radius 3.5 and gain 2 each time, with steps of 14, then 18, then 22, and
    /// stop before they would run into the body.
    /// </summary>
    private static void DrawCloud(Painter painter, SKRect body, SKPoint tip, SKColor colour, float grown)
    {
        painter.Box(body.Inset(-4 - grown, 4 - grown, -4 - grown, 4 - grown), colour, radius: body.Height);

        // One billow for each 36 of width, so 200 gives 5. At least two are needed, because the
        // spacing below divides by billows - 1.
        var billows = Math.Max(2, (int)(body.Width / 36));
        for (var billow = 0; billow < billows; billow++)
        {
            var x = float.Lerp(body.Left + 28, body.Right - 28, billow / (billows - 1f));
            painter.Circle(new SKPoint(x, body.Top + 17), 22 + grown, colour);
            painter.Circle(new SKPoint(x, body.Bottom - 19), 22 + grown, colour);
        }

        // A trail of puffs that grow from the head up to the cloud.
        for (var (y, radius) = (tip.Y + 2, 3.5f); y > body.Bottom + radius; (y, radius) = (y - 2 * radius - 7, radius + 2))
            painter.Circle(new SKPoint(tip.X, y), radius + grown, colour);
    }
}
