/*
 * Centres a subject on a round ground that Draw paints beneath it. Both picture constructors end
 * in the one that takes a widget, which alone sets the layout.
 */
namespace Velcastra.Screens.Core;

/// <summary>A popup's picture on a round ground; a reward's ground has golden rays.</summary>
public sealed class Spotlight : Widget
{
    /// <summary>
    /// The sunburst gives each ray half of its 360 / 12 = 30 degrees, so 15 degrees of ray
    /// alternate with 15 of ground.
    /// </summary>
    private const int Rays = 12;

    public Spotlight(Widget subject, float size = 240)
    {
        (X, Y) = (Place.Centre(size), Place.Centre(size));
        // At the default size of 240 the subject gets 182.4 units, which leaves a rim of 28.8
        // around it.
        Children.Add(new Widget { X = Place.Centre(size * 0.76f), Y = Place.Centre(size * 0.76f), Children = { subject } });
    }

    public Spotlight(Func<string> art, float size = 240)
        : this(new Picture(art), size)
    {
    }

    public Spotlight(string art, float size = 240)
        : this(() => art, size)
    {
    }

    public bool IsReward { get; init; }

    protected override void Draw(Painter painter)
    {
        if (IsReward) painter.Still(Area, DrawRays);
        else painter.Oval(Area, Palette.Line);
    }

    private void DrawRays(Painter painter)
    {
        painter.Oval(Area, Palette.Cream);
        new Sunburst(Area, Rays, Palette.Cream.Mixed(Palette.Amber, 0.36f)).Draw(painter, Area);
    }
}
