using Microsoft.Extensions.Logging;

namespace Velcastra.Game.Core;

/// <summary>The bookkeeping of one start of the game.</summary>
public sealed class Launch(SaveData save, ISocialService social, ILogger log)
{
    /// <summary>The tutorial was unfinished at this launch. It stays true, and the launch free of ads, after the tutorial ends.</summary>
    public bool IsNewPlayer { get; } = !save[CoreKeys.TutorialFinished];

    /// <summary>Whether quitting now would lose everything.</summary>
    public bool WouldStartOver => !save[CoreKeys.TutorialFinished];

    /// <summary>A player who left during the tutorial starts again from nothing.</summary>
    public void ForgetUnfinishedTutorial()
    {
        if (!IsNewPlayer) return;
        save.DeleteAll();
        save[CoreKeys.TutorialEntered] = false;
    }

    public void GreetSocialNetwork()
    {
        if (social.IsInitialised) ReportActivation();
        else social.Initialise(ReportActivation);
    }

    public void Count()
    {
        if (save[CoreKeys.LaunchCountPaused]) return;
        save[CoreKeys.LaunchesForReview]++;
        save[CoreKeys.LaunchesForDeals]++;
        save[CoreKeys.Launches]++;
    }

    private void ReportActivation()
    {
        if (social.IsInitialised) social.ReportActivation();
        else log.LogWarning("The social network service failed to initialise.");
    }
}
