using Velcastra.Game;
using Velcastra.Game.Ads;
using Velcastra.Game.Designer;
using Velcastra.Game.Missions;

namespace Velcastra.Dev.Playthrough;

/// <summary>What the bot does about whatever is in its way: it takes what is offered, plays what is dealt and closes the rest.</summary>
internal sealed class Answers(Hands hands)
{
    // In order of preference. The sheets come last, since a popup may lie over them.
    private static readonly Answer[] All =
    [
        new("ad.close"), new("noVideo.close"), new("videoReward.close"), new("notEnoughCash.ok"), new("review.no"),
        new("language.close"), new("tutorial.nameOk"), new("tutorial.next"),
        new("designer.launch"), new("designer.next"), new("development.done"), new("walkIn.close"),
        new("gift.double", game => game.GiftPrompt.Gift.Level % 2 == 0), new("gift.claim"),
        new("missions.introOk"), new("missions.open"), new("missions.double", game => game.MissionPanel.Mission.Number % 4 == 0),
        new("missions.claim"), new("missions.close", game => game.MissionPanel.Page != MissionPage.Reward),
        new("clicker.multiplier.start"), new("clicker.minute.start"), new("clicker.halfMinute.start"),
        new("wheel.claim"), new("wheel.spin", game => !game.SpinWheel.IsBusy), new("prize.close"),
        new("raid.start"), new("raid.ok"), new("raid.card.2", game => game.Raid.Scene == RaidScene.Cards),
        new("raid.green", game => game.RaidVerdict.CanPayWithWildcards), new("raid.red"),
        new("store.thanks"), new("store.notice"), new("deals.close"),
        new("prestige.yes"), new("prestige.done"), new("prestige.close"), new("perks.yes"), new("perks.close"),
        new("storage.collect"), new("props.close"), new("store.close"), new("lists.close"),
    ];

    private GameManager Game => hands.Game;

    /// <summary>Makes one click, or waits a moment if the screen offers none: a video is running, or a wheel turning.</summary>
    public void GiveOne()
    {
        var controls = hands.Controls();
        if (All.FirstOrDefault(answer => controls.Contains(answer.Control) && answer.Suits?.Invoke(Game) != false) is not { } chosen)
        {
            hands.Wait(1);
            return;
        }

        if (NameAskedBy(chosen.Control) is { } name) hands.Type(name);
        hands.Click(chosen.Control);
    }

    private string? NameAskedBy(string control) => control switch
    {
        "tutorial.nameOk" => "Nimbus Mobile",
        "designer.next" when Game.Designer.Wizard is { Step: WizardStep.Name } wizard => $"Cirrus {wizard.Territory.Row + 1}",
        _ => null,
    };

    private sealed record Answer(string Control, Func<GameManager, bool>? Suits = null);
}
