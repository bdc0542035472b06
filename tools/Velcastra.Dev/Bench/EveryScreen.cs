using Microsoft.Extensions.Logging.Abstractions;
using System.Diagnostics;
using SDL;
using Velcastra.Desktop.Windowing;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Gallery;
using Velcastra.Dev.Gallery.Scenes;
using Velcastra.Game.Core;
using Velcastra.Ui;

namespace Velcastra.Dev.Bench;

/// <summary>
/// A process of its own that plays the gallery's scenes one after another in a real window, which between them open every panel and
/// popup by clicks. It prints the longest frame of each panel's first opening in a launch, and then waits to be ended, so that its
/// peak memory can be read. The scenes that name the company and its people in every script play in a process of their own: they show
/// the same panels again, with faces for scripts that the game's own texts never ask for.
/// </summary>
internal static class EveryScreen
{
    public const string Argument = "every-screen";
    public const string NamesArgument = "every-name";
    public const string DoneLine = "Every screen has been shown.";

    // The frame in which a panel opens, and the one that first paints it whole.
    private const int OpeningFrames = 2;

    /// <summary>The scenes that an argument plays, or null for another argument.</summary>
    public static IReadOnlyList<Scene>? ScenesFor(string argument) => argument switch
    {
        Argument => SceneTable.Screens,
        NamesArgument => NameScenes.All,
        _ => null,
    };

    /// <param name="saves">Where the bench has exported the prepared saves, whose playing is no part of the game's memory.</param>
    public static int Run(IReadOnlyList<Scene> scenes, string saves)
    {
        Allocator.KeepSmall();
        foreach (var save in PreparedSave.All) save.ReadFrom(saves);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        var assets = new Assets();

        // As the game starts: the first scene's first frame is the launch's.
        assets.WarmUp();
        using var sdl = new SdlSystem();
        using var window = new GameWindow(ScratchDriver.Phone.Screen, assets.Art, NullLogger.Instance);
        var longest = new Dictionary<Panel, FrameSample>();
        Stage? painted = null;
        (double Milliseconds, FrameCost Cost) presented = default;

        foreach (var (scene, save) in scenes.SelectMany(scene => scene.Saves, (scene, save) => (scene, save)))
        {
            var device = ScratchDriver.Phone with { IsTestMode = scene.IsTestMode };
            using var driver = new ScratchDriver(device, assets) { AwaitsWorker = false };
            save?.CopyTo(driver);
            if (scene.Arrange is { } arrange) driver.Edit(arrange);
            scene.Configure?.Invoke(driver);

            // First since the launch.
            var (seen, opening) = (new HashSet<Panel>(), new Dictionary<Panel, int>());
            driver.Presenter = stage =>
            {
                // A launch brings a new stage, which the window has yet to fit.
                if (stage != painted) window.Invalidate();
                var started = Stopwatch.GetTimestamp();
                window.Present(painted = stage);
                presented = (Stopwatch.GetElapsedTime(started).TotalMilliseconds, stage.LastFrame);
            };
            driver.Painted += time =>
            {
                var sample = new FrameSample(time.TotalMilliseconds, presented.Milliseconds, presented.Cost);
                foreach (var panel in opening.Keys)
                {
                    if (longest.GetValueOrDefault(panel) is not { } slowest || slowest.Milliseconds < sample.Milliseconds) longest[panel] = sample;
                    if (--opening[panel] == 0) opening.Remove(panel);
                }
            };
            driver.Launching += game =>
            {
                seen.Clear();
                game.Panels.Opened += panel =>
                {
                    if (seen.Add(panel)) opening[panel] = OpeningFrames;
                };
            };
            driver.Launch();

            try
            {
                scene.Play(new Visit(driver, (_, _) => { }).Wait(1));
            }
            catch (DriverException)
            {
                // The gallery reports a scene that gets stuck; what it showed until then counts.
            }

            // Each scene is a launch of its own: what the last one left to the finalizer, such as its pictures, is not the next one's.
            if (driver.IsRunning) driver.Kill();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        foreach (var (panel, frame) in longest) Console.WriteLine($"{panel} {frame.Milliseconds:0.###} {FrameSample.Phases([frame])}");
        Console.WriteLine(DoneLine);
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
