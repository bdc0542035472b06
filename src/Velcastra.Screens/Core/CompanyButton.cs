namespace Velcastra.Screens.Core;

/// <summary>The company's name in the header, with a pencil after it to show that it can be changed.</summary>
internal sealed class CompanyButton(Company company) : Clickable("main.company")
{
    private const float PencilSize = 26;
    private const float Gap = 10;

    private static readonly TextStyle Style = Theme.RowTitle.In(Palette.White).Left.Name with { SingleLine = true };

    public override string ShownText => company.Name;

    protected override void Draw(Painter painter)
    {
        var room = Area.Inset(0, 0, PencilSize + Gap, 0);
        var end = painter.Measure(company.Name, Style, room.Size).Width;
        painter.Text(room, company.Name, Style);
        painter.Art(SKRect.Create(end + Gap, 0, PencilSize, Area.Height), "core/glyph-pencil", IsHovered ? Palette.Amber : Palette.Grey);
    }
}
