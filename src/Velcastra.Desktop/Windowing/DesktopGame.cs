using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using Velcastra.Desktop.Notifying;
using Velcastra.Desktop.Services;

namespace Velcastra.Desktop.Windowing;

/// <summary>The game in its window, from launch to exit.</summary>
public static class DesktopGame
{
    /// <summary>Logged when the first frame is on the screen.</summary>
    public const string FirstFrameLine = "The window is open.";

    private const int Crashed = 1;

    public static int Run(GameOptions options)
    {
        // A fault on another thread, such as the audio device's, ends the process without passing here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report((Exception)crash.ExceptionObject, options);
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            Report(fault, options);
            return Crashed;
        }
    }

    private static void Play(GameOptions options)
    {
        var assets = new Assets();
        var warmingUp = assets.WarmUp();
        try
        {
            Play(options, assets);
        }
        catch (StartupException)
        {
            // A refusal would otherwise end the process under the workers that are reading the pictures and the fonts.
            warmingUp.Wait();
            throw;
        }
    }

    private static void Play(GameOptions options, Assets assets)
    {
        // Reading the settings and the save take longer than opening the window, and need nothing of it. Nor do building the session
        // on a save that is there already and parsing the pictures of its first screen, which would otherwise wait a tenth of a second
        // for SDL's video system; a first launch leaves the new folder as it was until the window can open.
        var files = new LaunchFiles(options, TimeProvider.System);
        var desktop = new SdlDesktop();
        var host = new SessionHost
        {
            Assets = assets,
            Clock = TimeProvider.System,
            Clipboard = desktop,
            LinkOpener = desktop,
            NotificationDisplay = new BusNotifications(),
            NotificationTimers = new SystemdTimers(options.DataFolder, Programs.RunAsync),
        };
        var building = files.FindsSave ? Task.Run(() => Build(options, host, files)) : null;

        using var sdl = StartVideo(building);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var session = building?.GetAwaiter().GetResult() ?? Build(options, host, files);
        session.BackUpAtLaunch();
        using var window = new GameWindow(options.Device.Screen, assets.Art, session.Log);
        using var doorbell = Doorbell.Answer(
            Path.GetFullPath(options.DataFolder), () => SdlSystem.Push(SDL_EventType.SDL_EVENT_USER, SdlSystem.RaiseCode), session.Log);
        using var speaker = new Speaker(session.Mixer, session.Log);
        session.Start();
        new MainLoop(session, window, speaker).Run();
        session.Quit();
    }

    private static GameSession Build(GameOptions options, SessionHost host, LaunchFiles files)
    {
        var session = new GameSession(options, host, files);
        try
        {
            session.Stage.ParseShown(new SKSize(options.Device.Screen.Width, options.Device.Screen.Height));
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    /// <summary>Starts SDL's video system, or refuses as when nothing else was tried, once the session being built has let go of the data folder.</summary>
    private static SdlSystem StartVideo(Task<GameSession>? building)
    {
        try
        {
            return new SdlSystem();
        }
        catch (StartupException) when (building is not null)
        {
            Task.WaitAny(building);
            if (building.IsCompletedSuccessfully) building.Result.Dispose();
            throw;
        }
    }

    // With a log of its own, since the fault may be the one that kept the session from being built.
    private static void Report(Exception fault, GameOptions options)
    {
        var file = new CappedFile(Path.Combine(options.DataFolder, FileLog.FileName), kilobytes: int.MaxValue);
        new FileLog(file, TimeProvider.System).LogCritical(fault, "The game stopped on an unexpected error.");
        Console.Error.WriteLine($"velcastra: Stopped on an unexpected error; see the log in {options.DataFolder}. {fault.Message}");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        SdlSystem.Push(SDL_EventType.SDL_EVENT_QUIT);
    });
}
