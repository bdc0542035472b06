/*
 * Brings a running driver's game to a chosen stage of play, by the game's commands mixed with
 * direct writes to the wallet and the save. The order of the steps in Play matters: the first
 * design supplies the picture that later phones copy, and the shopping decides which territories
 * get one. Several steps overwrite the wallet's cash to pay their way, so the final amount is set
 * only after them.
 */
using Velcastra.Game;
using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Designer;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Driving;

/// <summary>How far a player has come. It is reached through the game's own commands, so the save is one that play could leave.</summary>
/// <param name="Cash">What is left at the end. Everything that costs up to a tenth of it has been bought.</param>
internal sealed record Career(BigAmount Cash, int Level, int Prestiges = 0, int Missions = 0)
{
    public string CompanyName { get; init; } = "Nimbus Mobile";

    public string PhoneName { get; init; } = "Nimbus Edge";

    /// <summary>What everyone is called; without it they keep their own names.</summary>
    public string StaffName { get; init; } = "";

    public Gender Founder { get; init; }

    public void Play(Driver driver)
    {
        var (game, save) = (driver.Game, driver.Session.Save);
        save[CoreKeys.CompanyName] = CompanyName;
        game.Founder.Choose(Founder);
        DesignPhone(driver);
        // Set for every row while the steps below run; the second loop narrows it to the
        // territories owned at the end.
        foreach (var territory in Territory.All) save[PhoneKeys.DesignOffered(territory.Row)] = true;

        TakePrestiges(game);
        RiseToLevel(game);
        Shop(game);
        SellPhoneEverywhere(game, save);
        ClaimMissions(game, save);
        foreach (var territory in Territory.All) save[PhoneKeys.DesignOffered(territory.Row)] = game.Territories.Owns(territory);

        game.Wallet.Cash = game.Wallet.RaidMeter = Cash;
        // A raid counts as past when the final cash reaches the threshold that the save holds for
        // it, an equal amount included.
        foreach (var raid in RaidThreshold.All) save[raid.Happened] = Cash >= save[raid.Key];
        game.Storage.Content = game.Storage.Capacity.Percent(60);
        game.StoreBadge.CheckBand();
        game.StoreBadge.Explain();
    }

    private static void CloseEverything(GameManager game) => game.Panels.Close(Enum.GetValues<Panel>());

    private void DesignPhone(Driver driver)
    {
        // The typing and the clicks rely on this purchase having brought the designer to its name
        // step, one click then leading to each later step up to the launch.
        driver.Game.Territories.Buy(Territory.All[0]);
        driver.Wait(0.1);
        driver.Type(PhoneName);
        driver.Click("designer.next", WizardStep.Launch - WizardStep.Name);
        driver.Click("designer.launch");

        // The design is kept once its picture is written.
        driver.Wait(0.1);
        CloseEverything(driver.Game);
    }

    private void TakePrestiges(GameManager game)
    {
        // Each tier's target is put in the wallet just before its restart is asked for and
        // confirmed, so no earlier income is needed.
        foreach (var tier in PrestigeTier.All.Take(Prestiges))
        {
            game.Wallet.Cash = tier.Target;
            game.Prestige.Open();
            game.Prestige.AskToRestart();
            game.Prestige.ConfirmRestart();
            CloseEverything(game);
        }

        // Whole division: 7 prestiges take each perk twice, and fewer than 3 take none.
        foreach (var perk in Enum.GetValues<Perk>().SelectMany(perk => Enumerable.Repeat(perk, Prestiges / 3)))
        {
            game.Perks.Select(perk);
            game.Perks.Confirm();
        }
    }

    private void RiseToLevel(GameManager game)
    {
        if (Level >= LevelTable.FirstWithGift)
        {
            game.Wallet.LevelProgress = LevelTable.Threshold(Level);
            game.Levels.Check();
            game.Spins.Count = 0;
            game.GiftPrompt.Claim();
            CloseEverything(game);
        }

        // Replaces whatever progress the level check left, and applies below the first gift level
        // too: a next threshold of 1000 gives 200.
        game.Wallet.LevelProgress = LevelTable.Threshold(Level + 1).Percent(20);
    }

    private void Shop(GameManager game)
    {
        // Refilling the wallet before each purchase keeps earlier ones from limiting later ones.
        // The price is read anew each time, and the loop ends when it is null or above a tenth of
        // Cash: with 1000, a price of 100 is still paid and 101 is not.
        void BuyWhileCheap(Func<BigAmount?> price, Action buy)
        {
            while (price() is { } next && next <= Cash / 10)
            {
                game.Wallet.Cash = Cash;
                buy();
            }
        }

        foreach (var row in Territory.All) BuyWhileCheap(() => game.Territories.PriceOf(row), () => game.Territories.Buy(row));
        foreach (var row in Operation.All) BuyWhileCheap(() => game.Operations.PriceOf(row), () => game.Operations.Buy(row));
        // Availability is asked lazily, after the roles before have been bought, and the first
        // unavailable role ends the round.
        foreach (var role in StaffRole.All.TakeWhile(game.Staff.IsAvailable))
        {
            BuyWhileCheap(() => game.Staff.PriceOf(role), () => game.Staff.Buy(role));
            game.StaffNames.Open(role);
            game.StaffNames.Close(StaffName);
        }

        CloseEverything(game);
    }

    private void ClaimMissions(GameManager game, SaveData save)
    {
        game.MissionIcon.UnlockWhenDue();
        save[MissionKeys.Introduced] = game.MissionIcon.IsShown;
        foreach (var mission in MissionTable.All.Take(Missions))
        {
            foreach (var task in mission.Tasks) game.MissionChain.CompleteMissionTask(task, announce: false);
            // Reset before each claim, so that cash from one reward does not pile up into the
            // next.
            game.Wallet.Cash = Cash;
            game.MissionRewards.Claim();
        }

        save[MissionKeys.MultiplierOffered] = false;
        save[MissionKeys.Pause.Seconds] = 0;
    }

    // The one design goes on sale in every territory, with the options in turn so that each is on some row.
    private void SellPhoneEverywhere(GameManager game, SaveData save)
    {
        var picture = game.Phones.PictureOf(Territory.All[0])!;
        foreach (var territory in Territory.All.Where(game.Territories.Owns))
        {
            var sheet = new SpecSheet();
            // The remainder keeps the step below the number of options: row 5 moves a spec of 3
            // options by 2.
            foreach (var spec in Spec.Main) sheet.Step(spec, territory.Row % spec.Options);

            game.Phones.Record(territory, sheet.Summary(game.Texts));
            game.Phones.WritePicture(territory, picture);
            game.Phones.KeepNewPicture(territory);
            save[PhoneKeys.Name(territory.Row)] = PhoneName;
        }
    }
}
