using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Services;

/// <summary>Asks a regular player whether they enjoy the game. Any answer but yes lets it ask again later.</summary>
public sealed class ReviewPrompt(SaveData save, Scheduler scheduler, Panels panels, Company company, Rating rating)
{
    private const int MenuPressesBeforeAsking = 14;
    private const double RatingDelaySeconds = 0.1;

    /// <summary>The player was not sure, and the prompt has turned to its second page.</summary>
    public bool IsUnsure { get; private set; }

    public void OpenIfDue()
    {
        if (save[UpgradeKeys.MenuPresses] <= MenuPressesBeforeAsking || save[ServiceKeys.ReviewSpent] || company.Level <= 1) return;

        Open();
        save[UpgradeKeys.MenuPresses] = 0;
        save[ServiceKeys.ReviewSpent] = true;
    }

    public void Open()
    {
        IsUnsure = false;
        panels.Open(Panel.Review);
        panels.Close(Panel.Store);
    }

    public void AnswerYes()
    {
        panels.Close(Panel.Review);
        scheduler.After(RatingDelaySeconds, rating.Rate);
    }

    public void AnswerNo()
    {
        panels.Close(Panel.Review);
        AllowAgain();
    }

    public void AnswerNotSure()
    {
        if (IsUnsure) panels.Close(Panel.Review);
        IsUnsure = true;
        AllowAgain();
    }

    private void AllowAgain()
    {
        save[ServiceKeys.ReviewLaunch] = 0;
        save[CoreKeys.LaunchesForReview] = 0;
        save[ServiceKeys.ReviewSpent] = false;
    }
}
