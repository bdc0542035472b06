/*
 * Visits the settings and the pages behind them, then the ranking, the review prompt and the
 * event. Scenes that begin in the settings share one helper, which opens them before the scene's
 * own steps run. The others start from the main screen, some with a save edited before launch to
 * bring their state about.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Services;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class ServiceScenes
{
    /// <summary>
    /// The review scene and the live event scene look before they click anything, so their popups
    /// must come up from the edited save alone.
    /// </summary>
    public static readonly Scene[] All =
    [
        Setting("settings", visit => visit.Browse("settings.list").Click("settings.sound", "settings.social").Look("no link")),
        Setting("language", visit => visit.Click("settings.language").Look()),
        Setting("tutorial-replay", visit => visit.Click("settings.tutorial").Look()),
        Setting("more-games", visit => visit.Click("settings.moreGames").Browse("moreGames.list")),
        Setting("share", visit => visit.Click("settings.share").Look().Click("share.copy").Look("copied")),
        Setting("credits", visit => visit.Click("settings.credits").Look()),
        new("ranking", visit => visit.Click("main.ranking").Browse("ranking.list")),
        new("review", visit => visit.Look().Click("review.notSure").Look("not sure"))
        {
            Saves = [PreparedSave.Middle],
            Arrange = save => save[UpgradeKeys.MenuPresses] = 15,
        },
        new("event", visit => visit.Click("main.eventGrey").Look("closed")) { Saves = [PreparedSave.Middle] },
        new("event", visit => visit.Look("live").Click("event.close").Look("icon"))
        {
            Saves = [PreparedSave.Late],
            Arrange = save => (save[ServiceKeys.EventLive], save[ServiceKeys.EventTimeLeft]) = (true, "ENDS IN : 24 HRS"),
        },
    ];

    /// <summary>
    /// Click returns the same Visit, so play carries on with the settings open: for "language" the
    /// clicks are main.settings, then settings.language.
    /// </summary>
    private static Scene Setting(string name, Action<Visit> play) =>
        new(name, visit => play(visit.Click("main.settings"))) { Saves = [PreparedSave.Early] };
}
