/*
 * Names entries of the saved game in one place, so that features sharing a value read and write
 * the same one. The fields hold only keys; the values are reached by indexing SaveData with them.
 * A key's text identifies its entry, so even an odd spelling must stay, or existing saves would
 * lose that value.
 */
namespace Velcastra.Game.Core;

/// <summary>The saved keys of the core, and those that several features share.</summary>
public static class CoreKeys
{
    public static readonly AmountKey Cash = new("gamescore");
    public static readonly AmountKey IncomePerTap = new("tatalreput");
    public static readonly AmountKey IncomePerSecond = new("territorytotal");
    /// <summary>
    /// Added on top of the amount: with 25 here, a tap income of 200 pays 250.
    /// </summary>
    public static readonly IntKey TapBonusPercent = new("perclick");
    public static readonly IntKey SecondBonusPercent = new("persecond");

    public static readonly IntKey Level = new("gamelevel");
    public static readonly AmountKey LevelProgress = new("levelindicate");

    /// <summary>The ten-second tap multiplier is running; level-ups and the lucky wheel wait for its end.</summary>
    public static readonly FlagKey MultiplierRunning = new("autoclickerthree");

    /// <summary>
    /// Static fields are initialised in textual order, so these flags must stay above
    /// TimedClickers, which copies them into its list.
    /// </summary>
    public static readonly FlagKey AutoClickerRunning = new("autoclicker");
    public static readonly FlagKey ShortAutoClickerRunning = new("autoclickerauto");
    public static readonly FlagKey FourthClickerRunning = new("autoclickerfour");

    /// <summary>Each is set while its auto-clicker counts down.</summary>
    public static readonly IReadOnlyList<FlagKey> TimedClickers =
        [AutoClickerRunning, ShortAutoClickerRunning, MultiplierRunning, FourthClickerRunning];

    public static readonly AmountKey RaidMeter = new("FBIscore");
    public static readonly FlagKey RaidsBlocked = new("noFbiOnpurchase");
    public static readonly FlagKey NoAds = new("purchasednoads");

    public static readonly TextKey CompanyName = new("playername");
    public static readonly FlagKey TutorialFinished = new("didtutorialfinish");
    public static readonly FlagKey TutorialEntered = new("firsttimechannel");
    public static readonly FlagKey TutorialTapsDone = new("tutorialHand");
    public static readonly FlagKey TutorialReplayed = new("tutorialPopUpClick");
    public static readonly FlagKey FounderOffered = new("selectGenderPopUpOnce");
    public static readonly FlagKey FounderIsMale = new("male");
    /// <summary>
    /// Founder.Choose writes both flags, but Founder.Gender reads only this one, so a save with
    /// neither set counts as male.
    /// </summary>
    public static readonly FlagKey FounderIsFemale = new("female");

    public static readonly TextKey Language = new("language");
    /// <summary>
    /// Also set when a new player closes the language popup, so that finishing the tutorial does
    /// not bring the offer back at the next launch.
    /// </summary>
    public static readonly FlagKey LanguageOffered = new("olduserlanguageonce");
    public static readonly FlagKey LanguageConfirmed = new("languagepopup");

    /// <summary>1 while off. Any other value, absent included, leaves the switch on.</summary>
    public static readonly IntKey SoundOff = new("sound");

    public static readonly IntKey MusicOff = new("music");

    public static readonly IntKey Launches = new("gamelaunchoffer");
    public static readonly IntKey LaunchesForReview = new("reviewgamelaunchoffer");
    public static readonly IntKey LaunchesForDeals = new("specialdealoffer");
    /// <summary>
    /// While this is set, Launch.Count leaves the three counts above unchanged.
    /// </summary>
    public static readonly FlagKey LaunchCountPaused = new("gameplaytodonut");
}
