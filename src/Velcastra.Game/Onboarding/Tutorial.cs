using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Onboarding;

/// <summary>The explanations, in their order. The player's first taps come between the first two.</summary>
public enum TutorialStep
{
    Welcome,
    Menu,
    Territories,
    Staff,
    Operations,
    Storage,
    Levels,
}

/// <summary>Leads a player who has founded a company through the first taps, the three lists and the storage.</summary>
public sealed class Tutorial(SaveData save, Scheduler scheduler, Panels panels, Wallet wallet, UpgradeMenu menu)
{
    private const double WaitingSeconds = 2;

    // Three taps on top of the starting cash.
    private static readonly BigAmount CashAfterFirstTaps = 10_003;

    private bool isWelcomeDue;

    /// <summary>It has been finished or skipped for the first time.</summary>
    public event Action? Finished;

    /// <summary>The explanation on show while <see cref="Panel.Tutorial"/> is open.</summary>
    public TutorialStep Step { get; private set; }

    /// <summary>The hand is pointing at the product.</summary>
    public bool AsksForTaps { get; private set; }

    public bool IsFinished => save[CoreKeys.TutorialFinished];

    /// <summary>The welcome is being read again, and nothing follows it.</summary>
    public bool IsReplay => Step == TutorialStep.Welcome && IsFinished;

    public void WelcomeNewPlayer()
    {
        if (!IsFinished) Show(TutorialStep.Welcome);
    }

    /// <summary>From the settings, which make way for it.</summary>
    public void Replay()
    {
        panels.Close(Panel.Store);
        Show(TutorialStep.Welcome);
        save[CoreKeys.TutorialReplayed] = true;
    }

    /// <summary>Shows the welcome as soon as no level gift or choice of the founder is in its way.</summary>
    public void QueueWelcome() => isWelcomeDue = true;

    public void Update()
    {
        if (isWelcomeDue && !panels.IsOpen(Panel.LevelGift) && !panels.IsOpen(Panel.Founder))
        {
            isWelcomeDue = false;
            Show(TutorialStep.Welcome);
        }

        if (!save[CoreKeys.TutorialTapsDone] && wallet.Cash >= CashAfterFirstTaps)
        {
            EndTaps();
            Show(TutorialStep.Menu);
        }
    }

    public void Next()
    {
        switch (Step)
        {
            case TutorialStep.Welcome:
                panels.Close(Panel.Tutorial);
                AsksForTaps = !IsFinished;
                break;
            case TutorialStep.Levels:
                Finish();
                break;
            default:
                Show(Step + 1);
                break;
        }
    }

    public void AskToSkip() => panels.Open(Panel.TutorialSkip);

    public void CancelSkip() => panels.Close(Panel.TutorialSkip);

    public void Skip()
    {
        panels.Close(Panel.TutorialSkip, Panel.CompanyName, Panel.Founder);
        EndTaps();
        Finish();
    }

    private void Show(TutorialStep step)
    {
        Step = step;
        panels.Open(Panel.Tutorial);
        switch (step)
        {
            case TutorialStep.Territories: menu.SwitchTo(Panel.Territories); break;
            case TutorialStep.Staff: menu.SwitchTo(Panel.Staff); break;
            case TutorialStep.Operations: menu.SwitchTo(Panel.Operations); break;
            case TutorialStep.Storage: menu.Close(); break;
        }
    }

    private void EndTaps()
    {
        AsksForTaps = false;
        save[CoreKeys.TutorialTapsDone] = true;
    }

    private void Finish()
    {
        panels.Close(Panel.Tutorial);
        menu.LastList = Panel.Territories;
        if (!save.FirstTime(CoreKeys.TutorialFinished)) return;

        panels.Open(Panel.Waiting);
        scheduler.After(WaitingSeconds, () => panels.Close(Panel.Waiting));
        Finished?.Invoke();
    }
}
