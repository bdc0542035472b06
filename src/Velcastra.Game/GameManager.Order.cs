using Velcastra.Game.Ads;
using Velcastra.Game.Startup;

namespace Velcastra.Game;

// What happens in which order: at start-up, in the game update and in the level check.
public sealed partial class GameManager
{
    private const double UpdateSeconds = 0.3;

    /// <summary>Starts the game. Called once, after the screens have begun to listen.</summary>
    public void Start()
    {
        PrepareScene();
        PrepareSave();
        StartTimers();
        ResumeFeatures();
        StoragePanel.OpenIfFull();
    }

    /// <summary>Lets go of the outside services as the launch ends. It changes nothing in the save.</summary>
    public void Stop()
    {
        Videos.Stop();
        Banner.Stop();
    }

    private void PrepareScene()
    {
        Launch.ForgetUnfinishedTutorial();
        LanguageChoice.OfferAtLaunch();
        new StampChain(Save, Clock, Storage).Run();
        SpinWheel.Open();
        outside.Analytics.Initialise();
        Launch.GreetSocialNetwork();
        Layout.Arrange(Launch.IsNewPlayer, AdFree.IsOwned);
    }

    private void PrepareSave()
    {
        Analytics.ReportFirstLaunch();
        Analytics.ReportLevel(1);
        var firstRun = new FirstRun(Save, Clock, outside.Random);
        new Migrations(Save, Clock, Device, firstRun, PrizeSlots).Run();
    }

    // Timers that fall due together run in this order.
    private void StartTimers()
    {
        Income.ChoosePace();
        LevelTimer.Start();
        Scheduler.Every(1, TaskChecks.Tick);
        Scheduler.Every(UpdateSeconds, UpdateGame);
        Chat.Start();
        if (!Launch.IsNewPlayer) AdPacing.Start();
        Storage.Resume();
        MissionPause.Resume();
    }

    private void ResumeFeatures()
    {
        Levels.Check();
        Gifts.GrantDue();
        Props.Resume();
        Customers.Start();
        StartAds();
        Launch.Count();
        Notifications.Resume();
        Raid.Resume();
        PrizeDraw.Resume();
        TimedEvent.Start();
        Deals.Start();
        TaskNotice.CloseSoon();
        AutoClickers.Resume();
    }

    private void StartAds()
    {
        new AdNetworkListener(outside, VideoGrants).Start();
        Interstitials.Start();
        Videos.Start();
        Banner.Start();
    }

    /// <summary>Starts the things that wait for a state.</summary>
    private void UpdateGame()
    {
        Tutorial.Update();
        Raid.StartIfDue();
        AutoClickers.UpdateTaps();
        Review.OpenIfDue();
        TimedEvent.AnnounceIfLive();
        MissionIcon.UnlockWhenDue();
        AutoClickers.UpdateMultiplier();
        MissionIcon.IntroduceWhenDue();
    }

    private void CheckLevel()
    {
        Levels.Check();
        StoreBadge.CheckBand();
        Income.ChoosePace();
    }
}
