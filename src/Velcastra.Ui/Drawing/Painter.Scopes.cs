namespace Velcastra.Ui.Drawing;

// Each of these holds until its scope is disposed: using (painter.Turn(10, pivot)) painter.Art(…);
public sealed partial class Painter
{
    public Scope Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    public Scope Turn(float degrees, SKPoint pivot) => Transform(SKMatrix.CreateRotationDegrees(degrees, pivot.X, pivot.Y));

    /// <summary>A passing change of size, or with -1 a mirror. Pictures are stretched, not rendered again.</summary>
    public Scope Stretch(float x, float y, SKPoint pivot) => Transform(SKMatrix.CreateScale(x, y, pivot.X, pivot.Y));

    /// <summary>A lasting change of units. Pictures are rendered sharp at the new size, so do not animate it.</summary>
    public Scope Zoom(float x, float y) => Enter(state with
    {
        Transform = state.Transform.PreConcat(SKMatrix.CreateScale(x, y)),
        Density = new SKPoint(state.Density.X * x, state.Density.Y * y),
    });

    /// <summary>
    /// For what moves on every frame, such as a turning wheel's lettering: the outer line of a turned text's edge is not smoothed, which
    /// saves most of what the edge costs, and its steps do not show while they move.
    /// </summary>
    /// <param name="rushes">It moves by several pixels a frame, too fast for any of its steps to show: no line of it is smoothed.</param>
    public Scope Moving(bool rushes = false) => Enter(state with { Motion = rushes ? Motion.Rushing : Motion.Moving });

    public Scope Fade(float opacity) => Enter(state with { Opacity = state.Opacity * Math.Clamp(opacity, 0, 1) });

    public Scope Clip(SKRect area) => Enter(state with { Clip = SKRect.Intersect(state.Clip, state.Transform.MapRect(area)) });

    /// <summary>A view onto a line longer than it, moved <paramref name="by"/> to the left: the line's ends may be cut at its sides.</summary>
    public Scope Scroll(SKRect view, float by)
    {
        var scope = Clip(view);
        state = state with { Transform = state.Transform.PreConcat(SKMatrix.CreateTranslation(-by, 0)), Scrolls = true };
        return scope;
    }

    private Scope Transform(SKMatrix matrix) => Enter(state with { Transform = state.Transform.PreConcat(matrix) });

    private Scope Enter(State inner)
    {
        var scope = new Scope(this, state);
        state = inner;
        return scope;
    }

    /// <summary>The default scope does nothing, for changes that apply only sometimes.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Painter? painter;
        private readonly State outer;

        internal Scope(Painter painter, State outer) => (this.painter, this.outer) = (painter, outer);

        public void Dispose() => painter?.state = outer;
    }

    /// <param name="Density">Pixels to a unit, leaving out whatever is only in motion.</param>
    /// <param name="Scrolls">Within a <see cref="Scroll"/>.</param>
    /// <param name="Motion">Within <see cref="Moving"/>.</param>
    internal readonly record struct State(
        List<Stroke> Strokes, SKMatrix Transform, SKRect Clip, float Opacity, SKPoint Density, bool Scrolls = false, Motion Motion = Motion.Still);
}

/// <summary>How fast a text moves, which decides which of its lines are smoothed; see <see cref="Painter.Moving"/>.</summary>
internal enum Motion
{
    Still,
    Moving,
    Rushing,
}
