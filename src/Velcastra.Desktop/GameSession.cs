using Microsoft.Extensions.Logging;
using Velcastra.Desktop.Ads;
using Velcastra.Desktop.Notifying;
using Velcastra.Desktop.Saving;
using Velcastra.Desktop.Services;
using Velcastra.Game;
using Velcastra.Game.Core;
using Velcastra.Game.Services;
using Velcastra.Screens;
using Velcastra.Screens.Audio;
using Velcastra.Ui;

namespace Velcastra.Desktop;

/// <summary>
/// One launch: the rules, the screens, the save and the services, without a window. A frame is <see cref="BeginFrame"/>, the input,
/// then <see cref="EndFrame"/>. Disposing commits nothing, so a frame that threw is never saved.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly DataFolder folder;
    private readonly SaveFile file;
    private readonly Autosave autosave;
    private readonly FrameTime time;
    private readonly Sounds sounds;
    private readonly NotificationCentre notifications;
    private readonly Scheduler scheduler = new();
    private bool isStarted;

    /// <param name="files">The settings and the save, if they are being read already; otherwise they are read here.</param>
    public GameSession(GameOptions options, SessionHost host, LaunchFiles? files = null)
    {
        (var config, folder, var log, file) = (files ?? new LaunchFiles(options, host.Clock)).Take();
        Log = log;

        time = new FrameTime(host.Clock);
        var events = new CappedFile(folder.PathOf(AnalyticsFile.FileName), config.Diagnostics.AnalyticsKilobytes);
        notifications = new NotificationCentre(new NotificationFile(folder.PathOf(NotificationFile.FileName), Log), host, scheduler, Log);
        Game = new GameManager(new Outside
        {
            Device = options.Device,
            Config = config,
            Save = file.Data,
            Scheduler = scheduler,
            Clock = time,
            Random = new Random(options.Seed),
            Log = Log,
            Texts = host.Assets,
            Ads = HouseAds.Create(config.Ads.House, options, scheduler, Log),
            Pictures = new PictureFiles(folder, Log),
            Analytics = new AnalyticsFile(events, time, Log, host.AnalyticsListener),
            Social = new LocalSocialService(scheduler, Log),
            LinkOpener = host.LinkOpener,
            Notifications = notifications,
            WorldClock = new HttpWorldClock(config.WorldClock.Address(), scheduler, Log),
        });

        if (Game.Texts.Language == Language.Japanese) _ = Task.Run(host.Assets.Fonts.WarmUpChineseCharacters);
        autosave = new Autosave(file, host.Clock, Game.Notices);
        Stage = new Stage(host.Assets.Art, host.Assets.Fonts, host.Clipboard, () => scheduler.Now);
        sounds = new Sounds(Mixer, Game.SoundSettings, Game.Panels);
        GameScreen.Build(Stage, Game, sounds, new Random(~options.Seed));
    }

    public GameManager Game { get; }

    public Stage Stage { get; }

    public Mixer Mixer { get; } = new();

    public ILogger Log { get; }

    public SaveData Save => file.Data;

    public SaveOrigin SaveOrigin => file.Origin;

    public int Commits => autosave.Commits;

    /// <summary>Whether the game's window has the keyboard's focus, as far as the window knows; a session without one has.</summary>
    public bool HasWindowFocus { get; set; } = true;

    /// <summary>Whether the player is in front of the game: its window shown, and focused.</summary>
    public bool IsPlayed => Game.Focus.IsHeld && HasWindowFocus;

    /// <summary>How long the host may wait for input before the rules, the save or a notification need a frame.</summary>
    public TimeSpan IdleFor
    {
        get
        {
            var due = autosave.DueIn < notifications.DueIn ? autosave.DueIn : notifications.DueIn;
            return Game.Focus.IsHeld && scheduler.IdleFor < due ? scheduler.IdleFor : due;
        }
    }

    /// <summary>
    /// Backs the save up as it was found, on a worker, once the launch can no longer be refused: one that is leaves the folder as it was.
    /// </summary>
    public void BackUpAtLaunch() => file.BackUpAtLaunch();

    public void Start()
    {
        isStarted = true;
        file.BackUpAtLaunch();
        file.AwaitLaunchBackup();
        notifications.Start(Reminders.Named(file.Data));
        Game.Start();
        autosave.Start(scheduler);
    }

    public void BeginFrame()
    {
        if (Game.Focus.IsHeld && time.HasJumped)
        {
            LoseFocus();
            RegainFocus();
        }

        var elapsed = time.Advance();
        if (Game.Focus.IsHeld) scheduler.Advance(elapsed);
        notifications.ShowDue(IsPlayed);
    }

    public void EndFrame()
    {
        sounds.EndFrame();
        autosave.EndFrame();
    }

    /// <summary>Everything is on the disk afterwards.</summary>
    public void LoseFocus()
    {
        Game.Focus.Lose();
        Save.Flush();
        autosave.Commit();
        notifications.Store();
    }

    public void Quit()
    {
        // What the worker still owes, such as a phone's picture, is finished first: the process ends it wherever it is.
        Stage.Backlog.Finish();
        if (Game.Focus.IsHeld) scheduler.RunPosted();
        LoseFocus();
        notifications.HandOver();
    }

    public void RegainFocus()
    {
        if (Game.Focus.IsHeld) return;
        time.Advance();
        Game.Focus.Regain();
    }

    public void Dispose()
    {
        // A launch refused before it started, such as one without a display, has nothing to let go of outside, nor to log.
        if (isStarted) Game.Stop();
        Stage.Dispose();
        file.Dispose();
        folder.Dispose();
    }
}
