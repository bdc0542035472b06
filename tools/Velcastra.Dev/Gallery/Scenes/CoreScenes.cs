/*
 * Holds the scenes of the first launch, the main screen, the storage, the quit prompt, the test
 * tools and the notices. Each entry chains steps on a visit, clicking controls by their ids and
 * stopping to look; the longer walks have methods of their own. A scene that names no saves is
 * played from the early and the late one.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Core;
using Velcastra.Game.Onboarding;
using Velcastra.Ui.Input;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class CoreScenes
{
    /// <summary>
    /// The tutorial takes a null save, which means a first launch. To ask about quitting over a
    /// popup, the scene calls PressBack on the quit prompt itself while the storage is open; the
    /// plain quit scene sends Escape.
    /// </summary>
    public static readonly Scene[] All =
    [
        new("tutorial", Tutorial) { Saves = [null] },
        new("main", visit => visit.Look().Click("main.product", "main.product").Look("tapped")) { Saves = PreparedSave.All },
        new("main-without-ads", visit => visit.Look().Click("main.menu").Look("list")) { Arrange = save => save[CoreKeys.NoAds] = true },
        new("company", visit => visit.Click("main.company").Look()),
        new("quit", visit => visit.Press(Key.Escape).Look()),
        new("quit-over-a-popup", visit => visit.Click("main.storage").Do(game => game.QuitPrompt.PressBack()).Look())
        {
            Saves = [PreparedSave.Middle],
        },
        new("storage", visit => visit
            .Click("main.storage").Look()
            .Do(game => game.Storage.Content = game.Storage.Capacity).Look("full")
            .Click("storage.collect").Celebrating("collected").Look("collected")),
        new("test-tools", visit => visit
            .Look().Click("test.storageUnlocked").Look("storage unlocked")
            .CloseEverything().Click("test.dryRun").Look("dry run").Click("clicker.dryRun.start").Wait(1).Look("running"))
        {
            Saves = [PreparedSave.Early],
            IsTestMode = true,
        },
        new("notices", Notices) { Saves = [PreparedSave.Early] },
    ];

    // These take a failing disk or desktop.
    private static IEnumerable<string> FaultNotices =>
        ["Save/restored", "Save/restoredMissing", "Save/startedAnew", "Save/cannotWrite", "Designer/pictureNotSaved", "Links/notOpened"];

    /// <summary>
    /// Takes the side turnings on its way: it confirms an empty name before typing one, and answers
    /// no to skipping and to quitting so that the tutorial goes on.
    /// </summary>
    private static void Tutorial(Visit visit)
    {
        visit.Look("language").Click("language.close").Look("name")
            .Click("tutorial.nameOk").Look("no name").Click("tutorial.noNameOk")
            .Type(PreparedSave.LongName).Click("tutorial.nameOk").Look("founder")
            .Click("tutorial.next").Look("welcome")
            .Click("tutorial.next").Look("tap")
            .Click("tutorial.skip").Look("skip").Click("tutorial.skipNo")
            .Press(Key.Escape).Look("quit").Click("quit.no")
            .Click("main.product", "main.product", "main.product").Wait(0.5);

        // GetValues returns the steps in ascending order, and Skip(1) drops the lowest. A step
        // added to the enum gets its look and click here without further change.
        foreach (var step in Enum.GetValues<TutorialStep>().Skip(1)) visit.Look($"{step}").Click("tutorial.next");
        visit.Look("waiting").Wait(2).Look("done");
    }

    private static void Notices(Visit visit)
    {
        // The notice is given the same second that the scene then waits, so that it makes way for
        // the next.
        foreach (var term in FaultNotices) visit.Do(game => game.Notices.Show(term, seconds: 1)).Look().Wait(1);
    }
}
