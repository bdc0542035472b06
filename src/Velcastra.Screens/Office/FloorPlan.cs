/*
 * Maps floors to their pictures and staff roles to their desks by position in two fixed tables.
 * The views place and sort the seated staff by these rectangles, and bubbles take their source
 * from the same ones, so moving a desk moves its bubble too.
 */
using Velcastra.Game.Office;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Office;

/// <summary>What each floor looks like and where each role sits on it, in a floor's 720 by 390 units.</summary>
public static class FloorPlan
{
    /// <summary>
    /// In order of floor number, from 1. A floor beyond the last entry makes ArtOf throw, so a new
    /// floor needs a name here and a picture to match.
    /// </summary>
    private static readonly string[] Trades =
        ["head-office", "design-studio", "software", "hardware-lab", "quality", "interface", "marketing"];

    // By staff row.
    private static readonly SKRect[] Desks =
    [
        Desk(294, 222, 0.82f), Desk(286, 198, 0.92f), Desk(164, 234, 0.76f), Desk(128, 194, 0.9f), Desk(434, 234, 0.76f),
        Desk(448, 194, 0.9f), Desk(203, 214, 0.86f), Desk(379, 214, 0.86f), Desk(296, 224, 0.8f), Desk(152, 224, 0.8f),
        Desk(440, 224, 0.8f), Desk(246, 128, 0.72f), Desk(286, 198, 0.92f), Desk(121, 144, 0.76f), Desk(130, 202, 0.88f),
        Desk(124, 128, 0.72f), Desk(477, 144, 0.76f), Desk(286, 198, 0.92f), Desk(232, 144, 0.7f), Desk(130, 202, 0.88f),
        Desk(296, 226, 0.8f), Desk(450, 202, 0.88f), Desk(376, 144, 0.7f), Desk(450, 202, 0.88f), Desk(152, 226, 0.8f),
        Desk(440, 226, 0.8f), Desk(232, 144, 0.7f), Desk(376, 144, 0.7f), Desk(372, 128, 0.72f),
    ];

    public static string ArtOf(Floor floor) => "office/floor-" + Trades[floor.Number - 1];

    /// <summary>
    /// Row is used as the index directly, counted from 0, so the table must keep the order of the
    /// staff rows.
    /// </summary>
    public static SKRect DeskOf(StaffRole role) => Desks[role.Row];

    /// <summary>Just above the hair, where a bubble points.</summary>
    public static SKPoint CrownOf(StaffRole role) => new(DeskOf(role).MidX, DeskOf(role).Top + 0.08f * DeskOf(role).Height);

    /// <summary>
    /// Takes the top left corner and scales both sides alike, which keeps the figure's proportions:
    /// 0.5 would give half the width and half the height.
    /// </summary>
    private static SKRect Desk(float x, float y, float scale) =>
        SKRect.Create(x, y, StaffFigure.SeatedSize.Width * scale, StaffFigure.SeatedSize.Height * scale);
}
