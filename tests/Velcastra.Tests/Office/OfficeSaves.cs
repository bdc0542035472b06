/*
 * Gives the office tests shorthand for staffing a save, dragging between floors and telling which
 * floor is at the top.
 */
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Office;

internal static class OfficeSaves
{
    public static void Hire(this SaveData save, params IEnumerable<int> rows)
    {
        foreach (var row in rows) save[StaffKeys.Level(row)] = 1;
    }

    /// <summary>Drags the office up by a number of floors.</summary>
    public static void DragFloors(this TestGame game, float floors) =>
        game.Drag("office.floors", 0, -floors * game.Where("office.floors").Height);

    /// <summary>
    /// A floor must lie within one unit of the office's top edge, so one still sliding into place
    /// fails.
    /// </summary>
    public static bool IsInView(this TestGame game, int floor) =>
        Math.Abs(game.Where($"office.floor.{floor}").Top - game.Where("office.floors").Top) < 1;
}
