/*
 * Plays a whole game by pursuing one goal after another, most of them as a loop that repeats an
 * action until the game's own state shows the goal reached. The helpers share one Hands, so
 * navigation, cash and purchases all act on the same running game, which Play has to launch first.
 * Missions follow in table order, with a prestige restart slipped in where cash allows. The tiers
 * still open, the perks, a deal and the list rows not yet owned come after them.
 */
using Velcastra.Game;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;

namespace Velcastra.Dev.Playthrough;

/// <summary>The course of a whole game, from the first launch on. Raids, spins and designs are played as they come up.</summary>
internal sealed class Bot
{
    private const int MissionsPerLaunch = 3;

    private static readonly TimeSpan Break = TimeSpan.FromHours(5);

    private readonly Hands hands;
    private readonly Navigator navigator;
    private readonly Treasurer treasurer;
    private readonly Buyer buyer;
    private readonly MissionRunner missions;

    public Bot(Hands hands)
    {
        this.hands = hands;
        navigator = new Navigator(hands);
        treasurer = new Treasurer(hands, navigator);
        buyer = new Buyer(hands, navigator, treasurer);
        missions = new MissionRunner(hands, navigator, treasurer, buyer);
    }

    private GameManager Game => hands.Game;

    /// <summary>
    /// Evaluated afresh on each enumeration, so a loop that tests it sees a tier drop out once its
    /// flag is set.
    /// </summary>
    private IEnumerable<PrestigeTier> OpenTiers => PrestigeTier.All.Where(tier => !hands.IsSet(PrestigeKeys.Taken(tier.Number)));

    public void Play()
    {
        hands.Launch();
        Patience.Until("finish the tutorial", () => Game.Tutorial.IsFinished, navigator.Tap);
        OpenForBusiness();
        foreach (var mission in MissionTable.All) Play(mission);

        // A tier whose target is not reached needs at least two attempts: one raises the cash, a
        // later one restarts.
        Patience.Until("take every prestige tier", () => !OpenTiers.Any(), TakeTier);
        BuyPerks();
        TakeDeal();
        foreach (var list in Catalogue.All) BuyEveryRow(list);
        Patience.Until("reach the top level", () => Game.Company.Level >= LevelTable.Top, navigator.Tap);

        // What counts is what the next launch finds.
        navigator.ReachMainScreen();
        hands.QuitFor(Break);
    }

    private void OpenForBusiness()
    {
        for (var row = 0; row < 3; row++) buyer.BuyUpTo(Catalogue.Territories, row, level: 3);
        buyer.BuyUpTo(Catalogue.Staff, row: 1, level: 1);
        Patience.Until("open the missions", () => Game.MissionIcon.IsShown, navigator.Tap);
    }

    /// <summary>
    /// With a target of 1,000, cash from 1,000 up to but not including 10,000 leads to a restart;
    /// at 10,000 that tier is left for the loop in Play().
    /// </summary>
    private void Play(Mission mission)
    {
        missions.Play(mission);

        // Restarting in the middle of the chain makes the next mission meet a company that has to be built up again.
        if (OpenTiers.Any(tier => Game.Wallet.Cash >= tier.Target && Game.Wallet.Cash < tier.Target * 10))
        {
            TakeTier();
            BuyPerks();
            OpenForBusiness();
        }

        if (mission.Number % MissionsPerLaunch == 0) hands.QuitFor(Break);
    }

    private void TakeTier()
    {
        navigator.Open(Panel.Prestige, "main.prestige");
        if (Game.Prestige is { IsTargetReached: false, Offer: { } tier })
        {
            treasurer.Raise(tier.Target);
            return;
        }

        hands.Click("prestige.restart");
        navigator.ReachMainScreen();
    }

    private void BuyPerks()
    {
        foreach (var perk in Enum.GetValues<Perk>())
        {
            // Buys one perk for as long as it can be bought before turning to the next, so perks
            // with lower enum values come first.
            Patience.Until($"buy the perk {perk}", () => !Game.Perks.CanBuy(perk), () =>
            {
                navigator.Open(Panel.Perks, "main.perks");
                hands.Click($"perks.buy.{(int)perk}");
                navigator.ReachMainScreen();
            });
        }
    }

    private void TakeDeal()
    {
        Patience.Until("be offered a deal", () => Game.Deals.Page.IsRunning, () =>
        {
            hands.QuitFor(Break);
            hands.Wait(3);
            navigator.ReachMainScreen();
        });
        navigator.Open(Panel.Deals, "main.deal");
        hands.Click("deals.offer.0");
    }

    private void BuyEveryRow(Catalogue list)
    {
        for (var row = 0; row < list.Rows; row++) buyer.BuyUpTo(list, row, level: 1);
    }
}
