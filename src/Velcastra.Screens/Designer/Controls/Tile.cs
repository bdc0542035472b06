/*
 * Draws a pressable tile whose look depends on isChosen, asked anew at each drawing, so the tile
 * never holds the choice itself. DrawTree paints the lip first and then the face and content above
 * it.
 */
namespace Velcastra.Screens.Designer.Controls;

/// <summary>A white tile that turns navy while it is chosen.</summary>
internal sealed class Tile : Clickable
{
    private const float Radius = 18;

    private readonly Func<bool> isChosen;

    public Tile(string id, Func<bool> isChosen)
        : base(id) => this.isChosen = isChosen;

    public Tile(string id, Func<string> caption, Func<bool> isChosen, string? art = null)
        : this(id, isChosen)
    {
        // With a picture the caption is left-aligned from 72, clear of the picture's right edge at
        // 60; without one it is centred.
        var style = Theme.RowTitle with { Size = 22, Align = art is null ? Align.Centre : Align.Left };
        Children.Add(new Label(style)
        {
            X = Place.Fill(art is null ? 8 : 72, 8),
            Y = Place.Fill(4, 8),
            Text = caption,
            Colour = () => isChosen() ? Palette.White : Palette.Ink,
        });
        if (art is not null) Children.Add(new Picture(art) { X = Place.Start(10, 50), Y = Place.Fill(4, 8) });
    }

    protected override void DrawTree(Painter painter)
    {
        // The lip stays put outside the move, while face and content sink by 3 of its 4 units,
        // leaving 1 in sight. Sliding the pointer off lifts them again, as both conditions must
        // hold.
        painter.Box(Area.Inset(0, 4, 0, 0), isChosen() ? Palette.Night.Shade() : Palette.Line, Radius);
        using (painter.Move(0, IsPressed && IsHovered ? 3 : 0)) base.DrawTree(painter);
    }

    protected override void Draw(Painter painter)
    {
        var face = Area.Inset(0, 0, 0, 4);
        painter.Box(face, isChosen() ? Palette.Navy : Palette.White, Radius);
        if (IsHovered) painter.Outline(face, Palette.Sky, Radius, 3);
    }
}
