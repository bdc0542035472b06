using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

/// <summary>Turns the progress that earnings feed into the player's level.</summary>
public sealed class Levels(SaveData save, Wallet wallet, Analytics analytics)
{
    /// <summary>A level with a gift was reached. Those passed over on the way are due too, but are not announced.</summary>
    public event Action<int>? Reached;

    /// <summary>How far the next level is earned, from 0 to 1.</summary>
    public float Share => MarkedLevel is { } level ? wallet.LevelProgress.ShareOf(LevelTable.Threshold(level + 1)) : 0;

    /// <summary>The level by its flags, which stay at the top while the number shown counts on.</summary>
    private int? MarkedLevel
    {
        get
        {
            for (var level = 1; level <= LevelTable.Top; level++)
            {
                if (save[LevelKeys.Current(level)] && save[LevelKeys.Reached(level)]) return level;
            }

            return null;
        }
    }

    /// <summary>Goes straight to the level whose band holds the progress; what lies above its threshold is dropped.</summary>
    public void Check()
    {
        var earned = LevelTable.WithGift.LastOrDefault(level => wallet.LevelProgress >= LevelTable.Threshold(level), 1);
        if (earned > 1 && !save[LevelKeys.Reached(earned)] && !save[CoreKeys.MultiplierRunning]) RiseTo(earned);

        if (MarkedLevel == LevelTable.Top && wallet.LevelProgress >= LevelTable.Threshold(LevelTable.Top + 1))
        {
            wallet.LevelProgress = 0;
            save[CoreKeys.Level]++;
        }
    }

    public void Reset()
    {
        foreach (var level in LevelTable.WithGift) save[LevelKeys.Due(level)] = save[LevelKeys.Reached(level)] = false;
        Record(1);
    }

    private void RiseTo(int level)
    {
        Record(level);
        Reached?.Invoke(level);
        analytics.ReportLevel(level);
    }

    private void Record(int current)
    {
        for (var level = 1; level <= LevelTable.Top; level++)
        {
            if (level <= current) save[LevelKeys.Due(level)] = save[LevelKeys.Reached(level)] = true;
            save[LevelKeys.Current(level)] = level == current;
        }

        save[CoreKeys.Level] = current;
        wallet.LevelProgress = 0;
    }
}
