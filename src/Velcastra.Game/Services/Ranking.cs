using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>The player's place among the rivals. It is worked out when asked for, so that rows do not move under the reader.</summary>
public sealed class Ranking(Panels panels, Wallet wallet, Analytics analytics, Activity activity)
{
    public event Action? Recomputed;

    /// <summary>From 1. Cash equal to a rival's score takes that rival's place.</summary>
    public int PlayerRank { get; private set; }

    public int RankOf(Rival rival) => rival.Place < PlayerRank ? rival.Place : rival.Place + 1;

    public void Open()
    {
        if (!panels.TryOpen(Panel.Ranking)) return;

        Recompute();
        analytics.Send("leaderboard.earth");
        activity.ResetIdleTime();
    }

    public void Recompute()
    {
        PlayerRank = 1 + Rival.All.Count(rival => rival.Score > wallet.Cash);
        Recomputed?.Invoke();
    }

    public void Close() => panels.Close(Panel.Ranking);
}
