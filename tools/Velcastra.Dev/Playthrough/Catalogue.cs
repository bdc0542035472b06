/*
 * Gives the three upgrade lists one shape, so that buying and counting need not know which list
 * they handle. Read builds a Row from the game passed in, and that Row does not follow later
 * purchases, so callers read again.
 */
using Velcastra.Game;
using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Playthrough;

/// <summary>One of the three upgrade lists, read by row number.</summary>
internal sealed record Catalogue(string Name, Panel Panel, int Rows, Func<GameManager, int, Catalogue.Row> Read)
{
    public static readonly Catalogue Territories = new("territories", Panel.Territories, Territory.All.Count, (game, row) => new(
        game.Territories.LevelOf(Territory.All[row]), game.Territories.PriceOf(Territory.All[row]), game.Territories.Reveal.Shows(row)));

    /// <summary>
    /// A staff price can be null, which becomes 0 here.
    /// </summary>
    public static readonly Catalogue Staff = new("staff", Panel.Staff, StaffRole.All.Count, (game, row) => new(
        game.Staff.LevelOf(StaffRole.All[row]), game.Staff.PriceOf(StaffRole.All[row]) ?? 0, game.Staff.IsAvailable(StaffRole.All[row])));

    public static readonly Catalogue Operations = new("operations", Panel.Operations, Operation.All.Count, (game, row) => new(
        game.Operations.LevelOf(Operation.All[row]), game.Operations.PriceOf(Operation.All[row]), game.Operations.Reveal.Shows(row)));

    /// <summary>
    /// Has to stay below the three lists: static fields are initialised in textual order, and above
    /// them it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Catalogue> All = [Territories, Staff, Operations];

    public readonly record struct Row(int Level, BigAmount Price, bool IsOnSale);
}
