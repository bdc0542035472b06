namespace Velcastra.Screens.Core;

/// <summary>How the main screen's height is shared out. On a short screen the office shrinks to leave the product its room.</summary>
public sealed class MainLayout(ScreenLayout rules)
{
    public const float HeaderHeight = 226;
    public const float FloorHeight = 390;
    public const float BannerHeight = 112;

    private const float IconAnchorHeight = 35;
    private const float LeastShowroomHeight = 250;
    private const float SheetLiftAtBottomEdge = 120;
    private const float Margin = 12;

    /// <summary>Told by the banner.</summary>
    public Func<bool> HasBanner { get; set; } = () => false;

    public SKRect BottomBar(SKSize screen) => new(0, RowY(screen, rules.Icons.Bottom) - 72, screen.Width, screen.Height);

    public SKRect Office(SKSize screen)
    {
        var bottom = BottomBar(screen).Top;
        var height = Math.Min(FloorHeight, bottom - HeaderHeight - LeastShowroomHeight);
        return Geometry.Around(screen.Width / 2, bottom - height / 2, Layers.ColumnWidth * height / FloorHeight, height);
    }

    /// <summary>Between the header and the office, where the product stands.</summary>
    public SKRect Showroom(SKSize screen) => new(0, HeaderHeight, screen.Width, Office(screen).Top);

    /// <summary>Along the office's ceiling, where it hides nothing that can be clicked.</summary>
    public SKRect TestPanel(SKSize screen) =>
        SKRect.Create((screen.Width - Layers.ColumnWidth) / 2, Office(screen).Top, Layers.ColumnWidth, Core.TestPanel.Height);

    public SKRect Icon(SKSize screen, IconSlot slot) => Geometry.Around(
        slot.Anchor * screen.Width + slot.Offset,
        RowY(screen, slot.InTopRow ? rules.Icons.Top : rules.Icons.Bottom),
        MainIcon.Width,
        MainIcon.Height);

    /// <summary>The large panels: from just under the header down to the screen's rule, clear of the banner.</summary>
    /// <remarks>The top stays under the header on every shape: the main screen is not drawn behind a panel, so a gap would show bare sky.</remarks>
    public SKRect Sheet(SKSize screen)
    {
        var bottom = screen.Height - Math.Max(rules.SheetLift - SheetLiftAtBottomEdge, Margin + (HasBanner() ? BannerHeight : 0));
        var top = HeaderHeight + 18;
        return Geometry.Around(screen.Width / 2, (top + bottom) / 2, Layers.ColumnWidth - 2 * Margin, bottom - top);
    }

    private static float RowY(SKSize screen, float row) => screen.Height - IconAnchorHeight - row;
}
