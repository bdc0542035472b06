using System.Diagnostics;
using Velcastra.Ui.Drawing;
using Velcastra.Ui.Input;
using Velcastra.Ui.Text;
using Velcastra.Ui.Widgets;

namespace Velcastra.Ui;

/// <summary>Holds a tree of widgets: lays it out, hands it the input and paints what has changed.</summary>
public sealed class Stage : IDisposable
{
    private readonly ArtLibrary art;
    private readonly Renderer renderer = new();

    public Stage(ArtLibrary art, FontLibrary fonts, IClipboard clipboard, Func<TimeSpan> time)
    {
        this.art = art;
        Typesetter = new Typesetter(fonts);
        Clock = new FrameClock(time);
        Clipboard = clipboard;
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
    }

    /// <summary>Fills the viewport; its units are pixels.</summary>
    public Widget Root { get; } = new();

    /// <summary>How many rectangles a frame is painted in at most: past them, the two that leave the least between them are merged.</summary>
    internal int MostAreas
    {
        get => renderer.MostAreas;
        set => renderer.MostAreas = value;
    }

    /// <summary>The part of the canvas that the stage takes, in pixels.</summary>
    public SKRect Viewport { get; set; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    public IClipboard Clipboard { get; }

    public FrameClock Clock { get; }

    public Typesetter Typesetter { get; }

    /// <summary>Work for the frames to come, on one worker for the whole stage.</summary>
    public Backlog Backlog { get; } = new();

    /// <summary>The popup that lies in front of all others at the last layout, if one is shown.</summary>
    public Overlay? FrontPopup { get; internal set; }

    /// <summary>Brings the tree up to date with the state that it shows.</summary>
    public void Layout()
    {
        Clock.NextFrame = double.PositiveInfinity;
        FrontPopup = null;
        Root.Update(this);
        Root.Arrange(Viewport);
        Pointer.Refresh();
        Keyboard.Refresh();
    }

    /// <summary>What the last frame that was rendered cost.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>Lays the tree out, records it and paints where it differs from the last frame.</summary>
    /// <param name="whole">The canvas does not hold the last frame, so everything is painted.</param>
    /// <returns>The areas that were painted; none if nothing changed.</returns>
    public IReadOnlyList<SKRectI> Render(SKCanvas canvas, bool whole)
    {
        var started = Stopwatch.GetTimestamp();
        Layout();
        var laidOut = Stopwatch.GetTimestamp();
        var strokes = Record().Strokes;
        var recorded = Stopwatch.GetTimestamp();
        var areas = renderer.Compare(strokes, Viewport, whole);
        var compared = Stopwatch.GetTimestamp();
        var drawn = renderer.Paint(canvas, areas, Viewport);
        var painted = Stopwatch.GetTimestamp();

        var pixels = areas.Sum(area => (long)area.Width * area.Height);
        LastFrame = new FrameCost(
            Stopwatch.GetElapsedTime(started, laidOut), Stopwatch.GetElapsedTime(laidOut, recorded), Stopwatch.GetElapsedTime(recorded, compared),
            Stopwatch.GetElapsedTime(compared, painted), drawn, pixels);
        return areas;
    }

    /// <summary>
    /// Paints the last frame that was rendered again, whole, leaving what the next one is compared with as it was: what a canvas
    /// painted only where frames differed must show.
    /// </summary>
    public void Repaint(SKCanvas canvas) => renderer.Repaint(canvas, Viewport);

    /// <summary>The texts of the current frame as they would be set, for checking that they fit.</summary>
    public IReadOnlyList<DrawnText> Texts()
    {
        Layout();
        return Record().Texts;
    }

    /// <summary>Records a picture off the screen, to be painted on any thread.</summary>
    public Sketch Photograph(SKSizeI pixels, Action<Painter> draw)
    {
        var painter = new Painter(art, Typesetter, Clock, SKRect.Create(pixels));
        draw(painter);
        return new Sketch(pixels, painter.Strokes);
    }

    /// <summary>Records the screen as it stands, off the screen and leaving what the next frame is compared with as it was, so that
    /// a check can hold two versions of one frame against each other.</summary>
    public Sketch Photograph()
    {
        Layout();
        return Photograph(new SKSizeI((int)MathF.Ceiling(Viewport.Width), (int)MathF.Ceiling(Viewport.Height)), Root.Paint);
    }

    /// <summary>
    /// Parses the pictures that the tree shows on a screen of this size, ahead of the frame that draws them, such as the first one while
    /// the window is being opened. The frame lays the tree out anew on its own viewport.
    /// </summary>
    public void ParseShown(SKSize screen)
    {
        Viewport = SKRect.Create(screen);
        Layout();
        var painter = new Painter(art, Typesetter, Clock, Viewport, skipsUnparsed: true);
        Root.Paint(painter);
        art.Parse(painter.Unparsed);
    }

    /// <summary>Parses a picture of the art library that is soon to be shown, such as that of a row further down a list.</summary>
    public void ParseAhead(string name) => Backlog.Add(() => _ = art[name]);

    /// <summary>Presses the way out of the popup or panel in front, as the back key does.</summary>
    /// <returns>False when there is none to close, so that the key can ask whether to quit: nothing is open, or what fills
    /// the viewport in front is no popup.</returns>
    public bool GoBack()
    {
        Layout();
        foreach (var widget in Root.ShownTree().Reverse())
        {
            if (widget is Clickable { IsWayOut: true, IsEnabled: true } wayOut)
            {
                wayOut.OnClick();
                return true;
            }

            // A popup that has no way out keeps the key from what lies beneath it.
            if (widget is Overlay { Scrim: not null }) return true;
            if (widget.PointerUse == PointerUse.Blocks && widget is not Clickable && FillsViewport(widget.Bounds)) return false;
        }

        return false;

        bool FillsViewport(SKRect bounds) => bounds.Left <= Viewport.Left + 1 && bounds.Top <= Viewport.Top + 1
            && bounds.Right >= Viewport.Right - 1 && bounds.Bottom >= Viewport.Bottom - 1;
    }

    public Widget? HitTest(SKPoint pixel) => Viewport.Contains(pixel) ? Root.HitTest(pixel) : null;

    public void Dispose() => renderer.Dispose();

    // A frame that shows new pictures, such as the first or a panel's first, is recorded twice: once to learn which they are, so that
    // they are parsed side by side, and once to draw them.
    private Painter Record()
    {
        var painter = new Painter(art, Typesetter, Clock, Viewport, skipsUnparsed: true);
        Root.Paint(painter);
        if (painter.Unparsed.Count == 0) return painter;

        art.Parse(painter.Unparsed);
        painter = new Painter(art, Typesetter, Clock, Viewport);
        Root.Paint(painter);
        return painter;
    }
}
