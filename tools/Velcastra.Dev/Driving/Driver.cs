using System.Diagnostics;
using SkiaSharp;
using Velcastra.Desktop.Saving;
using Velcastra.Game;
using Velcastra.Ui;
using Velcastra.Ui.Drawing;
using Velcastra.Ui.Input;

namespace Velcastra.Dev.Driving;

/// <summary>Runs the real game, screens and save file without a window, on a manual clock. This half: launches, time, the save.</summary>
public partial class Driver(GameOptions options, Assets assets, DateTimeOffset now) : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    // Nobody looks at the screen during a wait, so it is laid out only at the end, for long enough to finish its transitions.
    private static readonly TimeSpan LaidOutTail = TimeSpan.FromSeconds(0.5);

    // The longest that the window sleeps for.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    private readonly List<string> events = [];
    private GameSession? session;

    // The last launch's worker, which a kill leaves to finish its job.
    private Backlog? killedWorker;
    private int launches;
    private PaintingCheck? paintingCheck;
    private long lastFrameEnded;

    public ManualClock Clock { get; } = new(now);

    public GameOptions Options => options;

    public bool IsRunning => session is not null;

    public GameSession Session => session ?? throw new DriverException("the game is not running");

    public GameManager Game => Session.Game;

    public Stage Stage => Session.Stage;

    /// <summary>Every term that any launch asked for and found no text for.</summary>
    public HashSet<string> MissingTerms { get; } = [];

    public IClipboard Clipboard { get; } = new MemoryClipboard();

    public RecordingDesktop Desktop { get; } = new();

    /// <summary>Paints each frame that is laid out, as the window would; by default nothing is painted.</summary>
    public Action<Stage>? Presenter { get; set; }

    /// <summary>
    /// Each frame first waits for the stage's worker, so that what it hands in, such as a phone's picture, comes in the same frame in
    /// every run. Off, the frames are timed as the window has them.
    /// </summary>
    public bool AwaitsWorker { get; set; } = true;

    /// <summary>
    /// Without a <see cref="Presenter"/>, every laid-out frame is painted as the window paints it, and every so many frames it is held
    /// against the whole screen painted anew; 0 paints nothing.
    /// </summary>
    public int PaintingCheckFrames { get; set; }

    /// <summary>How often the painting check has compared the two.</summary>
    public int PaintingComparisons => paintingCheck?.Comparisons ?? 0;

    /// <summary>Told how long each painted frame took, from the end of the one before, input included.</summary>
    public event Action<TimeSpan>? Painted;

    /// <summary>Raised when a launch has built its game, before it starts.</summary>
    public event Action<GameManager>? Launching;

    public void Launch()
    {
        if (IsRunning) throw new DriverException("the game is already running");

        var host = new SessionHost
        {
            Assets = assets,
            Clock = Clock,
            Clipboard = Clipboard,
            LinkOpener = Desktop,
            NotificationDisplay = Desktop,
            NotificationTimers = Desktop,
            AnalyticsListener = events.Add,
        };
        session = new GameSession(options with { Seed = options.Seed + launches++ }, host);
        Stage.Viewport = SKRect.Create(options.Device.Screen.Width, options.Device.Screen.Height);
        Launching?.Invoke(session.Game);
        session.Start();
        lastFrameEnded = Stopwatch.GetTimestamp();
        Frame(TimeSpan.Zero);
    }

    public void Quit()
    {
        Session.Quit();
        Kill();
    }

    /// <summary>Stops dead, leaving only what was committed.</summary>
    public void Kill()
    {
        MissingTerms.UnionWith(Game.Texts.Missing);
        killedWorker = Stage.Backlog;
        Session.Dispose();
        session = null;
    }

    public void Wait(double seconds) => Wait(seconds, FrameLength);

    /// <summary>Plays in frames of any length up to 10 s; the rules come out the same, and long frames are faster.</summary>
    public void Wait(double seconds, TimeSpan frameLength)
    {
        _ = Session;
        for (var left = Duration(seconds); left > TimeSpan.Zero && IsRunning; left -= frameLength)
            Frame(left < frameLength ? left : frameLength, laysOut: left - frameLength < LaidOutTail);
    }

    /// <summary>Plays as the window does while nothing is drawn: a frame only when a timer or the save is due.</summary>
    public void WaitUndrawn(double seconds)
    {
        var shortest = TimeSpan.FromMilliseconds(1);
        for (var left = Duration(seconds); left > TimeSpan.Zero && IsRunning;)
        {
            var length = TimeSpan.FromTicks(Math.Clamp(Session.IdleFor.Ticks, shortest.Ticks, Math.Min(left.Ticks, LongestFrame.Ticks)));
            Frame(length, laysOut: false);
            left -= length;
        }
    }

    public void Away(double seconds)
    {
        var duration = Duration(seconds);
        session?.LoseFocus();
        Clock.Pass(duration);

        // A minimised window still wakes for a frame now and then.
        session?.BeginFrame();
        session?.RegainFocus();
        if (IsRunning) Frame(TimeSpan.Zero);
    }

    /// <summary>Sets the date forward or back, with no time passing.</summary>
    public void ShiftClock(double seconds)
    {
        Clock.Shift(seconds < 0 ? -Duration(-seconds) : Duration(seconds));
        if (IsRunning) Frame(TimeSpan.Zero);
    }

    public void Set(string key, SaveValue value) => WriteWhileClosed([new(key, value)]);

    /// <summary>Changes the save through typed keys while the game is closed.</summary>
    public void Edit(Action<SaveData> change)
    {
        var save = new SaveData(SavedValues());
        change(save);
        WriteWhileClosed(save.Changes);
    }

    public SaveValue? Get(string key) => SavedValues().TryGetValue(key, out var value) ? value : null;

    /// <summary>The whole save: the running game's, or what is on the disk.</summary>
    public IReadOnlyDictionary<string, SaveValue> SavedValues()
    {
        if (IsRunning) return Session.Save.Values;

        var path = Path.Combine(options.DataFolder, SaveDatabase.FileName);
        if (!File.Exists(path)) return new Dictionary<string, SaveValue>();
        using var database = SaveDatabase.Open(path);
        return database.ReadAll();
    }

    /// <summary>The analytics events since the last call.</summary>
    public List<string> TakeEvents()
    {
        List<string> taken = [.. events];
        events.Clear();
        return taken;
    }

    public virtual void Dispose()
    {
        if (IsRunning) Kill();
        AwaitKilledWorker();
        disk?.Dispose();
        disk = null;
        paintingCheck?.Dispose();
    }

    /// <summary>
    /// Waits for the worker of the last launch, which in this process outlives a kill, and may still be writing to the data folder,
    /// such as a phone's picture.
    /// </summary>
    protected void AwaitKilledWorker() => killedWorker?.Finish();

    private static TimeSpan Duration(double seconds) => seconds is >= 0 and <= 1e10
        ? TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond))
        : throw new DriverException($"{seconds} is not a number of seconds to pass");

    private void WriteWhileClosed(IEnumerable<KeyValuePair<string, SaveValue>> changes)
    {
        if (IsRunning) throw new DriverException("keys can only be set while the game is closed");

        using var folder = new DataFolder(options.DataFolder);
        var path = folder.PathOf(SaveDatabase.FileName);
        if (!File.Exists(path)) SaveDatabase.Create(path, []);
        using var database = SaveDatabase.Open(path);
        database.Write(changes, wipeFirst: false);
    }

    private void Frame() => Frame(FrameLength);

    private void Frame(TimeSpan length, bool laysOut = true)
    {
        Clock.Pass(length);
        if (AwaitsWorker) Stage.Backlog.Finish();
        Session.BeginFrame();
        Session.EndFrame();
        if (Game.QuitPrompt.Confirmed) Quit();
        else if (laysOut) Paint();
    }

    private void Paint()
    {
        // The presenter lays the tree out as it renders it, once a frame, as the window does.
        if (Presenter is null)
        {
            if (PaintingCheck is { } check) check.Paint(Stage);
            else Stage.Layout();
            return;
        }

        Presenter(Stage);
        Painted?.Invoke(Stopwatch.GetElapsedTime(lastFrameEnded));
        lastFrameEnded = Stopwatch.GetTimestamp();
    }

    private PaintingCheck? PaintingCheck => PaintingCheckFrames <= 0 ? null
        : paintingCheck ??= new PaintingCheck(new SKSizeI(options.Device.Screen.Width, options.Device.Screen.Height), PaintingCheckFrames);

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
