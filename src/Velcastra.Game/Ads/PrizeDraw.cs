using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>Offers one prize at a time for a video, rests five minutes after each, and starts over every twelve hours.</summary>
public sealed class PrizeDraw(
    SaveData save, Panels panels, Analytics analytics, PrizeSlots slots, PrizePayout payout, Countdown cooldown, Countdown cycle)
{
    public const int RestSeconds = 300;

    /// <summary>A prize's video has been watched, and is about to be paid.</summary>
    public event Action? Watched;

    /// <summary>The store's row was pressed while the draw is blocked.</summary>
    public event Action? RefusedInStore;

    public bool IsBlocked => save[PrizeKeys.Blocked] || save[PrizeKeys.CoolingDown];

    public int CooldownSeconds => cooldown.Remaining;

    public void Resume()
    {
        cooldown.Expired += () => save[PrizeKeys.CoolingDown] = false;
        cycle.Expired += BeginCycle;
        cooldown.Resume();
        cycle.Resume();
        payout.Resume();
    }

    public void Open()
    {
        if (!IsBlocked)
        {
            // No video is to be watched for nothing.
            if (slots.OnOffer is null) slots.Draw();
            panels.Open(Panel.PrizeDraw);
            panels.Close(Panel.Store);
        }

        analytics.Send("magicball.earth");
        if (!panels.IsOpen(Panel.Store)) return;

        RefusedInStore?.Invoke();
        analytics.Send("watchanad.earth");
    }

    public void Close() => panels.Close(Panel.PrizeDraw);

    /// <summary>The reward for the video.</summary>
    public void Grant()
    {
        // The video's report may come late, after the popup has been opened again.
        Close();
        Watched?.Invoke();
        if (slots.OnOffer is { } slot)
        {
            payout.Pay(slot);
            slots.Use(slot);
        }

        cooldown.Start();
        save[PrizeKeys.CoolingDown] = true;
        slots.Draw();
    }

    private void BeginCycle()
    {
        slots.Renew();
        cycle.Start();
    }
}
