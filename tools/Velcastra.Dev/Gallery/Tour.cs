using System.Collections.Concurrent;
using Velcastra.Dev.Driving;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Gallery;

/// <summary>A flaw, and the stop and the language in which it was seen.</summary>
public sealed record Finding(string Stop, Language Language, Flaw Flaw)
{
    public override string ToString() => $"{Language.Code} {Stop}: {Flaw}";
}

/// <summary>Plays scenes on one screen, inspects each stop in each language, and notes what the game showed on the way.</summary>
public sealed class Tour(ScreenSize screen, IReadOnlyList<Language> languages, Assets assets)
{
    private const double BannerLoadSeconds = 1;

    private readonly ConcurrentBag<Finding> findings = [];
    private readonly ConcurrentDictionary<string, bool> terms = new();
    private readonly ConcurrentDictionary<Panel, bool> panels = new();
    private int paintingComparisons;

    /// <summary>A stop is worth a picture, and the driver shows it in the language. It is raised on several threads.</summary>
    public event Action<string, Language, Driver>? PictureDue;

    /// <summary>Each flaw once for each language.</summary>
    public IEnumerable<Finding> Findings => findings
        .OrderBy(finding => finding.ToString(), StringComparer.Ordinal)
        .DistinctBy(finding => (finding.Language, finding.Flaw.Kind, finding.Flaw.Subject));

    public IEnumerable<string> TermsAskedFor => terms.Keys;

    /// <summary>The panels that lay in front at some stop.</summary>
    public IEnumerable<Panel> PanelsSeen => panels.Keys;

    /// <summary>Every this many frames, the screen painted where it changed is held against the whole; 0 for never.</summary>
    public int PaintingCheckFrames { get; init; }

    /// <summary>How often the screen painted where it changed was held against the whole.</summary>
    public int PaintingComparisons => paintingComparisons;

    public void Play(IEnumerable<Scene> scenes) => Parallel.ForEach(
        scenes.SelectMany(scene => scene.Saves, (scene, save) => (scene, save)),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        run => Play(run.scene, run.save));

    private static string Slug(string words) =>
        string.Join('-', words.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private void Play(Scene scene, PreparedSave? save)
    {
        using var driver = new ScratchDriver(ScratchDriver.Phone with { Screen = screen, IsTestMode = scene.IsTestMode }, assets)
        {
            PaintingCheckFrames = PaintingCheckFrames,
        };
        save?.CopyTo(driver);
        if (scene.Arrange is { } arrange) driver.Edit(arrange);
        scene.Configure?.Invoke(driver);
        driver.Launch();
        driver.Game.Texts.Language = languages[0];
        driver.Game.Texts.Asked += term => terms.TryAdd(term, true);

        var (prefix, stops) = ($"{scene.Name}-{save?.Name ?? "new"}", 0);
        var visit = new Visit(driver, (name, isPicture) => Inspect(driver, Slug($"{prefix} {++stops:000} {name}"), isPicture));
        try
        {
            scene.Play(visit.Wait(BannerLoadSeconds));
        }
        catch (PaintingMismatchException mismatch)
        {
            findings.Add(new Finding(Slug($"{prefix} {stops:000}"), languages[0], new Flaw(FlawKind.PaintedAmiss, prefix, mismatch.Message)));
        }
        catch (DriverException refusal)
        {
            var flaw = new Flaw(FlawKind.Stuck, $"{prefix}: {refusal.Message}", $"among {string.Join(' ', driver.Controls().Take(20))}");
            findings.Add(new Finding(Slug($"{prefix} {stops:000}"), languages[0], flaw));
        }
        finally
        {
            Interlocked.Add(ref paintingComparisons, driver.PaintingComparisons);
        }
    }

    private void Inspect(Driver driver, string stop, bool isPicture)
    {
        var game = driver.Game;
        if (Enum.GetValues<Panel>().MaxBy(game.Panels.OrderOf) is var front && game.Panels.IsOpen(front)) panels.TryAdd(front, true);
        var misdrawn = LayeringCheck.Faults(driver.Stage).Select(fault => new Flaw(FlawKind.OutOfLayer, fault)).ToList();

        foreach (var language in languages)
        {
            game.Texts.Language = language;
            var flaws = language == languages[0] ? [.. Inspection.Of(driver.Stage), .. misdrawn] : Inspection.Of(driver.Stage);
            foreach (var flaw in flaws) findings.Add(new Finding(stop, language, flaw));
            if (isPicture || flaws.Exists(flaw => flaw.IsFault)) PictureDue?.Invoke(stop, language, driver);
        }

        game.Texts.Language = languages[0];
    }
}
