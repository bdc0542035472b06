namespace Velcastra.Screens.Core;

/// <summary>A popup's picture on a round ground; a reward's ground has golden rays.</summary>
public sealed class Spotlight : Widget
{
    private const int Rays = 12;

    public Spotlight(Widget subject, float size = 240)
    {
        (X, Y) = (Place.Centre(size), Place.Centre(size));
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
        if (IsReward) painter.Still(Area, still => still.Custom(Area, Area, DrawRays));
        else painter.Oval(Area, Palette.Line);
    }

    private static void DrawRays(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Cream };
        canvas.DrawOval(area, paint);
        paint.Color = Palette.Cream.Mixed(Palette.Amber, 0.36f);
        for (var ray = 0; ray < Rays; ray++) canvas.DrawArc(area, ray * 360f / Rays, 180f / Rays, useCenter: true, paint);
    }
}
