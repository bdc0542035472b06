/*
 * Draws a tile as a face over a coloured lip, in two passes: DrawTree paints the lip, then lets
 * the base draw the face and children on top. The tile stores no selection; it asks isChosen
 * whenever it draws.
 */
namespace Velcastra.Screens.Core;

/// <summary>One of several tiles to choose from: its children over a caption, ticked while it is the chosen one.</summary>
internal sealed class Choice : Clickable
{
    private const float Radius = 24;
    private const float LipHeight = 5;

    private readonly Func<bool> isChosen;

    public Choice(string id, Func<string> caption, Func<bool> isChosen)
        : base(id)
    {
        this.isChosen = isChosen;
        Children.Add(new Label(Theme.RowTitle with { Size = 25 }) { X = Place.Fill(10), Y = Place.End(16, 34), Text = caption });
        Children.Add(new Tick { X = Place.End(-8, 40), Y = Place.Start(-10, 40), Shown = isChosen });
    }

    protected override void DrawTree(Painter painter)
    {
        painter.Box(Area.Inset(0, LipHeight, 0, 0), isChosen() ? Palette.Green.Shade() : Palette.Line, Radius);
        // Only the face and children move, by 4 of the lip's 5 units, so a pressed tile still
        // shows 1 unit of lip.
        using (painter.Move(0, IsPressed && IsHovered ? LipHeight - 1 : 0)) base.DrawTree(painter);
    }

    protected override void Draw(Painter painter)
    {
        var face = Area.Inset(0, 0, 0, LipHeight);
        painter.Box(face, isChosen() ? Palette.White.Mixed(Palette.Mint, 0.22f) : Palette.White, Radius);
        if (isChosen() || IsHovered) painter.Outline(face, isChosen() ? Palette.Green : Palette.Mist, Radius, 4);
    }
}
