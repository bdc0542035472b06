namespace Velcastra.Game.Upgrades;

/// <summary>Which rows of a list can be seen: each group waits for the one before it to reach level 3.</summary>
/// <param name="gateSize">How many rows at the end of the earlier group count.</param>
public sealed class RowReveal(SaveData save, int rows, int groupSize, int gateSize, Func<int, int> levelOfRow)
{
    private const int GateLevel = 3;

    public bool ShowsHint => !Shows(rows - 1);

    /// <summary>A last group of a single row comes as a surprise: nothing stands in for it.</summary>
    public bool ShowsPlaceholder(int row) => !Shows(row) && !(row == rows - 1 && row % groupSize == 0);

    public bool Shows(int row)
    {
        if (row < groupSize || !save[UpgradeKeys.RevealsRows]) return true;

        var groupStart = row - row % groupSize;
        for (var gate = groupStart - gateSize; gate < groupStart; gate++)
        {
            if (levelOfRow(gate) < GateLevel) return false;
        }

        return true;
    }
}
