using SkiaSharp;
using Velcastra.Desktop.Saving;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;
using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Designer;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Shaking;

/// <summary>
/// The real game in a real window, from a prepared company, killed again and again: while it starts, while the player buys operations
/// as fast as a hand can and the lifetime auto-clicker taps, just after a phone's launch takes its picture, and last just after a
/// prestige. Each kill must leave a whole save that holds the effect of every click made more than <see cref="MostLost"/> before it,
/// and a design that is saved with its whole picture or not at all.
/// </summary>
public sealed class KillSeries : IDisposable
{
    public const int Longest = 10;

    public static readonly TimeSpan MostLost = TimeSpan.FromSeconds(0.25);

    private const int MillisecondsBetweenClicks = 100;
    private const int MostClicks = 30;

    // Each purchase doubles the price of the next.
    private const int DoublingsPaidFor = 2 * Longest * MostClicks;
    private const int FewestClicks = 8;
    private const string PhoneName = "Kestrel";
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    // What comes up by itself with the top level: the gift, and the prop that it brings.
    private static readonly string[] WaysOut = ["gift.claim", "props.close", "wheel.claim"];

    private static readonly string[] PrestigeClicks = ["main.prestige", "prestige.restart", "prestige.yes"];

    // Every company owns the first territory, whose phone opens the designer; a null is where the phone's name is typed.
    private static readonly Territory Designed = Territory.All[0];

    private static readonly string?[] DesignClicks =
    [
        "main.menu", "lists.tab.territories", $"territories.phone.{Designed.Row}", null,
        .. Enumerable.Repeat("designer.next", WizardStep.Launch - WizardStep.Name), "designer.launch",
    ];

    private static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "Velcastra.Desktop.dll");

    private readonly VirtualDisplay display = new();
    private readonly FakePointer pointer;
    private readonly ScratchDriver save;
    private readonly Random random;
    private readonly Assets assets;
    private readonly SKRect menu, listTab, buy;
    private readonly AmountKey level;
    private TimeSpan startUp = TimeSpan.FromSeconds(1);

    public KillSeries(Assets assets, PreparedSave start, int seed)
    {
        (this.assets, save, random, Start) = (assets, new ScratchDriver(ScratchDriver.Phone, assets), new Random(seed), start);
        pointer = new FakePointer(display);
        start.CopyTo(save);
        save.Edit(PlayHard);

        // The window plays on the real clock.
        save.Clock.Shift(TimeProvider.System.GetUtcNow() - save.Clock.GetUtcNow());
        save.Launch();
        save.Wait(2);
        for (var popup = 0; popup < 5 && save.Controls().FirstOrDefault(WaysOut.Contains) is { } answer; popup++)
        {
            save.Click(answer);
            save.Wait(1);
        }

        if (save.Game.Panels.BlocksTaps)
            throw new InvalidOperationException($"Something covers the {start} company's main screen: {string.Join(' ', save.Controls())}");

        menu = save.Where("main.menu");
        save.Click("main.menu");
        save.Wait(1);
        listTab = save.Where("lists.tab.operations");
        save.Click("lists.tab.operations");
        save.Wait(1);
        var row = Operation.All.Select(operation => operation.Row).First(row => save.Controls().Contains($"operations.buy.{row}"));
        (buy, level) = (save.Where($"operations.buy.{row}"), OperationKeys.Level(row));
        save.Quit();
    }

    public PreparedSave Start { get; }

    /// <summary>Every kill: what the player was doing, how much play it lost, and whether it left a write-ahead log.</summary>
    public List<(string Scene, TimeSpan Lost, bool LeftLog)> Kills { get; } = [];

    private string Folder => save.Options.DataFolder;

    private string PicturePath => Path.Combine(Folder, $"screenshot_no_{Designed.Row + 1}.png");

    private string[] Arguments => [Executable, "--data-dir", Folder, "--config", save.Options.ConfigFile!];

    /// <summary>How much play a kill lost: from the first purchase that the save lacks to the kill.</summary>
    /// <param name="clicks">When each click reached the display.</param>
    /// <param name="saved">How many of them the save holds.</param>
    /// <exception cref="InvalidDataException">The save holds purchases that were never made.</exception>
    public static TimeSpan Lost(IReadOnlyList<DateTimeOffset> clicks, int saved, DateTimeOffset kill) =>
        saved > clicks.Count ? throw new InvalidDataException($"After a kill, the save holds {saved} purchases of {clicks.Count}.")
        : saved < 0 ? throw new InvalidDataException("After a kill, purchases that had been saved are gone.")
        : saved == clicks.Count ? TimeSpan.Zero
        : kill - clicks[saved];

    /// <exception cref="InvalidDataException">A kill left a save that is not whole, or lost too much.</exception>
    public void Run(int kills)
    {
        // The measure holds only if each click buys once: with no kill, the save must hold them all.
        var (clicks, bought) = BuyAndQuit();
        if (bought != clicks)
            throw new InvalidDataException($"{clicks} clicks on the buy button bought {bought} times, so the clicks cannot measure a kill.");

        // A prestige takes the cash that the purchases need, so it comes last.
        for (var kill = 0; kill < kills; kill++)
        {
            if (kill == kills - 1 && kills > 1) KillDuringPrestige();
            else if (kill == kills - 2 && kills > 2) KillDuringCapture();
            else if (kill % 4 == 3) KillWhileStarting();
            else KillWhileBuying();
        }
    }

    public void Dispose()
    {
        pointer.Dispose();
        save.Dispose();
        display.Dispose();
    }

    // A company with cash for every purchase of a series, each of which doubles the price of the next, and the auto-clicker tapping ten times a second. No raid covers the list.
    private static void PlayHard(SaveData values)
    {
        foreach (var raid in RaidThreshold.All) values[raid.Happened] = true;

        // The taps would soon bring the top level's popup, which is claimed before the series starts.
        if (values[CoreKeys.Level] == LevelTable.Top - 1) values[CoreKeys.LevelProgress] = LevelTable.Threshold(LevelTable.Top);
        ScratchDriver.KeepUndisturbed(values);
        values[PrizeKeys.AutoClickerOwned] = values[new FlagKey("autoclickerlifeon")] = true;
        values[CoreKeys.Cash] = (values[CoreKeys.Cash] + 1) * BigAmount.Pow(2, DoublingsPaidFor);
    }

    private static void KeepLevelsAway(SaveData values)
    {
        values[SpinKeys.Spins] = 0;
        if (values[CoreKeys.Level] < LevelTable.Top) values[CoreKeys.LevelProgress] = 0;
    }

    private void KillWhileStarting()
    {
        using (var game = display.Start("dotnet", Arguments))
        {
            Thread.Sleep(startUp * random.NextDouble());
            WindowedProcess.EnsureRunning(game);
            game.Kill();
            game.WaitForExit();
        }

        Check("starting", [], TimeProvider.System.GetUtcNow(), _ => 0);
    }

    private void KillWhileBuying()
    {
        var before = Bought();
        using var game = OpenOperations();
        var clicks = new List<DateTimeOffset>();
        var killAfter = random.Next(FewestClicks, MostClicks);
        while (clicks.Count < killAfter) Click(clicks);

        // Somewhere between two clicks, or just after one.
        Thread.Sleep(random.Next(MillisecondsBetweenClicks));
        Check("buying", clicks, game.Kill(), after => after[level].ToSaturatedInt() - before);
    }

    // Kills it up to a little after the click that confirms a prestige.
    private void KillDuringPrestige()
    {
        var before = Read()[PrestigeKeys.Count];
        var places = Rehearse(PrestigeClicks);
        using var game = new WindowedProcess(display, Folder, "dotnet", Arguments);
        var clicks = ClickThrough(game, places);
        Check("confirming a prestige", clicks, game.Kill(), after => after[PrestigeKeys.Count] - before);
    }

    // Kills it up to a little after the click that launches a phone, while its picture is painted and written. The territory's design is
    // cleared first, picture and all, so that the save shows whether the launch reached it.
    private void KillDuringCapture()
    {
        save.Edit(values => values[PhoneKeys.Picture(Designed.Row)] = "");
        File.Delete(PicturePath);
        var places = Rehearse(DesignClicks);
        using var game = new WindowedProcess(display, Folder, "dotnet", Arguments);
        var clicks = ClickThrough(game, places);
        Check("launching a phone", clicks, game.Kill(), after => after[PhoneKeys.Picture(Designed.Row)].Length > 0 ? 1 : 0);
        CheckPicture(Read());
    }

    // Each click once the last has settled, and last one timed as the server took it, after which the kill comes within twice
    // the play that may be lost.
    private List<DateTimeOffset> ClickThrough(WindowedProcess game, List<SKRect?> places)
    {
        Thread.Sleep(Settling);
        foreach (var place in places.SkipLast(1))
        {
            if (place is { } control) game.Click(control);
            else display.Xdotool("type", "--delay", MillisecondsBetweenClicks, PhoneName);
            Thread.Sleep(Settling);
        }

        game.Point(places[^1]!.Value);
        List<DateTimeOffset> clicks = [pointer.Click()];
        Thread.Sleep(random.Next(2 * (int)MostLost.TotalMilliseconds));
        return clicks;
    }

    /// <exception cref="InvalidDataException">The save names a picture that is missing or not a whole PNG.</exception>
    private void CheckPicture(SaveData after)
    {
        if (after[PhoneKeys.Picture(Designed.Row)].Length == 0) return;
        if (!File.Exists(PicturePath)) throw new InvalidDataException("After a kill during a phone's launch, the save names a picture that is not there.");

        using var codec = SKCodec.Create(PicturePath);
        using var pixels = codec is null ? null : new SKBitmap(codec.Info);
        if (codec is null || codec.GetPixels(pixels!.Info, pixels.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("After a kill during a phone's launch, the save names a picture that is not a whole PNG.");
    }

    // Where the controls are that these clicks go to, found by making them on a copy of the save; a null is where the phone's name is typed.
    private List<SKRect?> Rehearse(IEnumerable<string?> ids)
    {
        // The taps bring levels, whose popups and the wheel with their spins would cover these controls.
        save.Edit(KeepLevelsAway);
        using var copy = new ScratchDriver(ScratchDriver.Phone, assets);
        foreach (var file in Directory.EnumerateFiles(Folder, "save.db*").Concat(Directory.EnumerateFiles(Folder, "*.png")))
            File.Copy(file, Path.Combine(copy.Options.DataFolder, Path.GetFileName(file)));

        copy.Clock.Shift(TimeProvider.System.GetUtcNow() - copy.Clock.GetUtcNow());
        copy.Launch();
        copy.Wait(Settling.TotalSeconds);
        List<SKRect?> places = [];
        foreach (var id in ids)
        {
            places.Add(id is null ? null : copy.Where(id));
            if (id is null) copy.Type(PhoneName);
            else copy.Click(id);

            copy.Wait(Settling.TotalSeconds);
        }

        return places;
    }

    private (int Clicks, int Bought) BuyAndQuit()
    {
        var before = Bought();
        var clicks = new List<DateTimeOffset>();
        using (var game = OpenOperations())
        {
            while (clicks.Count < FewestClicks) Click(clicks);

            Thread.Sleep(Settling);
            game.Quit();
        }

        return (clicks.Count, Bought() - before);
    }

    private WindowedProcess OpenOperations()
    {
        var game = new WindowedProcess(display, Folder, "dotnet", Arguments);
        startUp = game.TimeToFirstFrame;
        Thread.Sleep(Settling);
        game.Click(menu);
        Thread.Sleep(Settling);
        game.Click(listTab);
        Thread.Sleep(Settling);
        game.Point(buy);
        return game;
    }

    private void Click(List<DateTimeOffset> clicks)
    {
        if (clicks.Count > 0)
        {
            var due = clicks[^1] + TimeSpan.FromMilliseconds(MillisecondsBetweenClicks) - TimeProvider.System.GetUtcNow();
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }

        clicks.Add(pointer.Click());
    }

    /// <param name="held">How many of the clicks' effects a save holds.</param>
    private void Check(string scene, List<DateTimeOffset> clicks, DateTimeOffset kill, Func<SaveData, int> held)
    {
        var leftLog = File.Exists(Path.Combine(Folder, SaveDatabase.FileName + "-wal"));
        if (Directory.EnumerateFiles(Folder, "*damaged*").Any()) throw new InvalidDataException("After a kill, the game found its save damaged.");

        var after = Read();
        var saved = held(after);
        var lost = Lost(clicks, saved, kill);
        Kills.Add((scene, lost, leftLog));
        if (lost > MostLost)
        {
            throw new InvalidDataException(
                $"A kill while {scene} from the {Start} save lost {lost.TotalSeconds:0.000} s of play, more than {MostLost.TotalSeconds} s: "
                + $"it holds the effects of {saved} of the {clicks.Count} clicks, made {(clicks[^1] - clicks[0]).TotalSeconds:0.000} s apart.");
        }
    }

    private int Bought() => Read()[level].ToSaturatedInt();

    // Opening the save itself would recover it, which the next launch must do.
    private SaveData Read()
    {
        var (values, problem) = SaveJudge.Inspect(Path.Combine(Folder, SaveDatabase.FileName));
        return values is not null ? new SaveData(values) : throw new InvalidDataException($"After a kill, the save is not whole: {problem}.");
    }
}
