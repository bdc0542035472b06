using Velcastra.Game.Core;
using Velcastra.Game.Progression;

namespace Velcastra.Game.Ads;

/// <summary>One spin: some full turns, and on to the segment that it pays.</summary>
public sealed record WheelSpin(int Turns, int Segment)
{
    public double Seconds => 2.5 * Turns;
}

/// <summary>Turns spin tickets into cash. A ticket is taken in the step that pays for it, so quitting neither wins nor loses one.</summary>
public sealed class SpinWheel(
    SaveData save, Scheduler scheduler, Random random, Panels panels, Wallet wallet, Spins spins, WheelPrizes prizes)
{
    private const int MostTurns = 3;
    private const int FirstSegment = 4;
    private const double ResultDelaySeconds = 1;

    private BigAmount prize;

    public event Action<WheelSpin>? Started;

    /// <summary>The wheel has stopped and paid, or a video has paid the same again.</summary>
    public event Action? Paid;

    public event Action? Claimed;

    /// <summary>The wheel has closed without tickets for the first time.</summary>
    public event Action? FirstRanOut;

    public WheelPrizes Prizes => prizes;

    public ButtonDelay DoubleDelay { get; } = new(scheduler, seconds: 1);

    /// <summary>From the press until the result comes up.</summary>
    public bool IsBusy { get; private set; }

    public bool CanLeave => !IsBusy && !IsFirstSpin;

    public bool IsDoubled { get; private set; }

    public bool OffersDoubling => panels.IsOpen(Panel.SpinResult) && !IsDoubled;

    /// <summary>All that the last spin has paid.</summary>
    public BigAmount Winnings => IsDoubled ? prize * 2 : prize;

    private bool IsFirstSpin => save[SpinKeys.FirstSpin] == SpinKeys.FirstSpinDue;

    public void Open()
    {
        if (spins.Count <= 0) return;
        if (!IsBusy) prizes.Refresh();
        panels.Open(Panel.SpinWheel);
    }

    public void Spin()
    {
        if (IsBusy || panels.IsOpen(Panel.SpinResult) || spins.Count <= 0) return;

        var spin = new WheelSpin(random.Next(1, MostTurns + 1), IsFirstSpin ? FirstSegment : random.Next(WheelPrizes.Segments));
        if (IsFirstSpin) save[SpinKeys.FirstSpin] = SpinKeys.FirstSpinMade;
        IsBusy = true;
        scheduler.After(spin.Seconds, () => StopAt(spin.Segment));
        Started?.Invoke(spin);
    }

    /// <summary>The reward for the doubling video.</summary>
    public void GrantDouble()
    {
        IsDoubled = true;
        Pay();
        RefreshForNextSpin();
    }

    public void Claim()
    {
        panels.Close(Panel.SpinResult);
        if (spins.Count <= 0) Close();
        wallet.ShowChange(Winnings);
        Claimed?.Invoke();
    }

    public void AskToLeave() => panels.Open(Panel.SpinForfeit);

    public void Stay() => panels.Close(Panel.SpinForfeit);

    public void Forfeit()
    {
        spins.Count = 0;
        Close();
    }

    private void StopAt(int segment)
    {
        (prize, IsDoubled) = (prizes[segment], false);
        spins.Count--;
        Pay();
        scheduler.After(ResultDelaySeconds, ShowResult);
    }

    private void Pay()
    {
        wallet.Cash += prize;
        Paid?.Invoke();
    }

    private void ShowResult()
    {
        IsBusy = false;
        DoubleDelay.Restart();
        panels.Open(Panel.SpinResult);
        RefreshForNextSpin();
    }

    private void RefreshForNextSpin()
    {
        if (spins.Count > 0) prizes.Refresh();
    }

    private void Close()
    {
        panels.Close(Panel.SpinForfeit, Panel.SpinWheel);
        if (save.FirstTime(SpinKeys.RanOut)) FirstRanOut?.Invoke();
    }
}
