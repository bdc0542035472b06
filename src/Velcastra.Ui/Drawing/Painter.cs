using Velcastra.Ui.Text;

namespace Velcastra.Ui.Drawing;

/// <summary>
/// What widgets draw with. It only records: the stage paints what differs from the last frame, so a widget reads its state
/// each time it draws and never has to say that it changed.
/// </summary>
public sealed partial class Painter
{
    private readonly ArtLibrary art;
    private readonly Typesetter typesetter;
    private readonly FrameClock clock;
    private readonly bool skipsUnparsed;
    private State state;

    /// <param name="skipsUnparsed">Only notes the pictures that are not parsed yet, so that they can be parsed side by side.</param>
    internal Painter(ArtLibrary art, Typesetter typesetter, FrameClock clock, SKRect viewport, bool skipsUnparsed = false)
    {
        this.skipsUnparsed = skipsUnparsed;
        (this.art, this.typesetter, this.clock) = (art, typesetter, clock);
        state = new State([], SKMatrix.Identity, viewport, Opacity: 1, Density: new SKPoint(1, 1));
    }

    public FrameClock Clock => clock;

    internal List<Stroke> Strokes => state.Strokes;

    /// <summary>Every text that was set in this frame.</summary>
    internal List<DrawnText> Texts { get; } = [];

    /// <summary>The pictures that were skipped for not being parsed yet.</summary>
    internal HashSet<string> Unparsed { get; } = [];

    /// <param name="hides">It hides what lies under it, if its fill is opaque, so that that is not painted where it shows.</param>
    public void Box(SKRect area, Fill fill, float radius = 0, bool hides = false) => Add(new BoxShape(area, radius, fill, OutlineWidth: 0)
    {
        Opaque = hides && fill.IsOpaque ? new OpaqueArea(area, new SKPoint(radius, radius)) : null,
    });

    /// <summary>A line along the inside of a box's edge.</summary>
    public void Outline(SKRect area, Fill fill, float radius, float width) => Add(new BoxShape(area, radius, fill, width));

    public void Oval(SKRect area, Fill fill) => Add(new OvalShape(area, fill));

    public void Circle(SKPoint centre, float radius, Fill fill) => Oval(Geometry.Around(centre.X, centre.Y, 2 * radius, 2 * radius), fill);

    /// <summary>Wraps and then shrinks a text until it fits, and centres it between top and bottom.</summary>
    public void Text(SKRect area, string text, TextStyle style)
    {
        if (text.Length == 0) return;

        var block = typesetter.Set(text, style, area.Size);
        if (block.Blob is null) return;

        var ink = block.LinesIn(area, style.Align);
        Texts.Add(new DrawnText(block, style.Size, state.Density.Y, state.Transform.MapRect(ink), state.Clip, state.Scrolls));
        Add(new TextShape(ink.Inset(-block.FontSize / 3), block, ink.Location, style.Colour, style.Edge, state.Motion, block.IsSpreadReady));
    }

    /// <summary>The size that <see cref="Text"/> would take within <paramref name="room"/>.</summary>
    public SKSize Measure(string text, TextStyle style, SKSize room) => typesetter.Set(text, style, room).Size;

    /// <summary>Fits a picture of the art library into an area, keeping its shape; a tint makes it a silhouette.</summary>
    public void Art(SKRect area, string name, SKColor? tint = null)
    {
        if (!skipsUnparsed) Fit(area, new ArtContent(art[name], tint));
        else if (art.TryGetParsed(name, out var picture)) Fit(area, new ArtContent(picture, tint));
        else Unparsed.Add(name);
    }

    public void Image(SKRect area, SKImage image) => Fit(area, new BitmapContent(image));

    /// <summary>
    /// Draws with Skia itself. <paramref name="value"/> is all that <paramref name="paint"/> reads, which is how the comparison of frames
    /// sees the drawing change: so it is a value, and the compiler takes only a static lambda or a static method for the drawing.
    /// </summary>
    /// <param name="opaqueOval">An oval within the area that the drawing paints opaque throughout, such as a disc that turns: what lies under
    /// it is then not painted there.</param>
    public void Custom<T>(SKRect area, T value, [CapturesNothing] Action<SKCanvas, T> paint, SKRect? opaqueOval = null) =>
        Add(new CustomShape<T>(area, value, paint) { Opaque = opaqueOval is { } oval ? OpaqueArea.Oval(oval) : null });

    /// <summary>Flattens what <paramref name="draw"/> draws into one picture, cut to the area and reused until any of it changes.</summary>
    /// <param name="isLasting">
    /// It changes hardly ever, if at all: a work of art that it turns or stretches is then drawn as it shows, sharper and in a fraction
    /// of the time that rendering it aside and resampling it takes. In a still that changes on every beat, such as a figure that moves
    /// its arms, the art is best rendered aside once, and its picture resampled at each change.
    /// </param>
    public void Still(SKRect area, Action<Painter> draw, float radius = 0, bool isLasting = false)
    {
        if (Sees(area)) AddCached(area, Flattened(area, draw, radius, isLasting));
    }

    /// <summary>
    /// Flattens what <paramref name="draw"/> draws, each of whose rows is of one colour, such as a gradient from top to bottom, into a
    /// picture one pixel wide that is stretched across the area. Behind a whole screen, a picture of every pixel would hold a screen's
    /// worth of them, and the gradient itself takes some thirty times as long to paint as the stretched picture.
    /// </summary>
    public void Rows(SKRect area, Action<Painter> draw)
    {
        if (Sees(area)) Add(new CachedShape(area, Flattened(area, draw, radius: 0, isLasting: false), PixelsOf(area) with { Width = 1 }));
    }

    /// <summary>The pixels that an area takes on the screen, as a picture kept for it has them.</summary>
    public SKSizeI PixelsOf(SKRect area)
    {
        static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
        return new SKSizeI(Pixels(area.Width * state.Density.X), Pixels(area.Height * state.Density.Y));
    }

    internal bool Sees(SKRect area) => state.Opacity > 0 && state.Transform.MapRect(area).IntersectsWith(state.Clip);

    private void Fit(SKRect area, ICachedContent content) => AddCached(area.AspectFit(content.Size), content);

    private void AddCached(SKRect area, ICachedContent content) => Add(new CachedShape(area, content, PixelsOf(area)));

    private StillContent Flattened(SKRect area, Action<Painter> draw, float radius, bool isLasting)
    {
        var outer = state;
        state = new State([], SKMatrix.CreateTranslation(-area.Left, -area.Top), SKRect.Create(area.Size), Opacity: 1, outer.Density);
        draw(this);
        var content = new StillContent(area.Size, radius, state.Strokes, isLasting);
        state = outer;
        return content;
    }

    private void Add(Shape shape)
    {
        if (shape.Area is { Width: > 0, Height: > 0 } && Sees(shape.Area))
            state.Strokes.Add(new Stroke(shape, state.Transform, state.Clip, state.Opacity));
    }
}
