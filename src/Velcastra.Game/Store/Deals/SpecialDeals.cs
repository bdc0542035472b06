using Microsoft.Extensions.Logging;
using Velcastra.Game.Core;

namespace Velcastra.Game.Store.Deals;

/// <summary>Decides which page of deals is on offer, and opens and closes its popup. A launch counts once or offers once.</summary>
public sealed class SpecialDeals
{
    private const double OfferDelaySeconds = 2;

    private readonly Outside outside;
    private readonly Panels panels;
    private readonly DealQueue regular, seasonal;
    private DealQueue followed;
    private bool hasCountedLaunch;

    public SpecialDeals(Outside outside, Panels panels)
    {
        (this.outside, this.panels) = (outside, panels);
        var (config, device) = (outside.Config.Deals, outside.Device);
        regular = new DealQueue(PagesOf(device.IsTestMode ? config.Regular.Select(Shortened) : config.Regular), page => page.Suits(device));
        seasonal = new DealQueue(PagesOf(config.Event), isWanted: _ => true);
        followed = regular;
    }

    /// <summary>A page has come up by itself.</summary>
    public event Action? Offered;

    public DealPage Page => followed.Current;

    /// <summary>It asks the clock too: a page that ran out while the player was away is noted only at the next check.</summary>
    public bool ShowsIcon => Page.IsRunning && Page.TimeLeft >= TimeSpan.Zero;

    /// <summary>Days, hours, minutes and seconds: 01:02:03:04.</summary>
    public string Countdown => Page.TimeLeft is var left && left > TimeSpan.Zero
        ? $"{left.Days:D2}:{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}"
        : "00:00:00:00";

    private ILogger Log => outside.Log;

    public void Start()
    {
        outside.Save[StoreKeys.DealLaunches]++;
        outside.Save.Flush();
        outside.Scheduler.Every(1, CheckTime);
        if (outside.Save[CoreKeys.TutorialFinished]) ProcessSoon();
    }

    public void ProcessSoon() => outside.Scheduler.After(OfferDelaySeconds, Process);

    public void CheckTime()
    {
        Page.CheckTime();
        if (Page.HasExpired) panels.Close(Panel.Deals);
    }

    /// <summary>From the icon of a running page.</summary>
    public void Open()
    {
        Process();
        if (Page.IsRunning) Show();
    }

    /// <summary>The first close starts the page's time. During the event, a later one starts that of the regular page.</summary>
    public void Close()
    {
        if (!Page.TryStart()) regular.Current.TryStart();
        panels.Close(Panel.Deals);
    }

    private static DealPageConfig Shortened(DealPageConfig page) => page with
    {
        Duration = page.Duration with { Days = 0, Minutes = 2 },
        CoolDown = page.CoolDown with { Days = 0, Minutes = 2 },
    };

    private List<DealPage> PagesOf(IEnumerable<DealPageConfig> pages) =>
        [.. pages.Select(page => new DealPage(page, outside.Save, outside.Clock))];

    private void Process()
    {
        var isEventOn = outside.Config.Deals.IsEventOn(outside.Clock.GetLocalNow().DateTime) && !seasonal.HasEnded;
        if (isEventOn) followed = seasonal;
        if ((isEventOn ? seasonal : regular).Advance() is not { } page) return;

        if (page.IsDue) Offer(page);
        else CountLaunch(page);
        hasCountedLaunch = true;
    }

    private void CountLaunch(DealPage page)
    {
        if (!hasCountedLaunch) page.CountLaunch();
        Log.LogInformation("launch count : {Page} count : {Launches}", page.Name, page.Launches);
    }

    private void Offer(DealPage page)
    {
        Log.LogInformation("Starting deal : {Page}", page.Name);
        if (hasCountedLaunch || !followed.TurnToNextOffer()) return;

        Show();
        Offered?.Invoke();
    }

    private void Show()
    {
        if (panels.IsOpen(Panel.Deals)) return;

        panels.Open(Panel.Deals);
        Log.LogInformation("calling show deals");
        if (!Page.HasSkipKeys) Log.LogInformation(" not applicable");
        foreach (var _ in Enumerable.Range(0, Page.Offers.Count).Where(Page.IsSkipped))
            Log.LogInformation("should move {Card}", Page.Offers[^1].Kind);
    }
}
