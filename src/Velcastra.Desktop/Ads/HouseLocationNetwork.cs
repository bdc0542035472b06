/*
 * Keeps one slot for each pair of format and location, made when the pair is first mentioned, and
 * turns what the slots report into calls on the listener given to Start. Cache fills a slot, Show
 * empties it and at once asks for the next ad, and the result of a shown ad arrives later in End.
 */
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Desktop.Ads;

/// <summary>House ads for named locations. It caches those it knows of when it starts, and again after showing them.</summary>
internal sealed class HouseLocationNetwork(HouseSource source, IEnumerable<(AdFormat Format, string Name)> known) : ILocationAdNetwork
{
    private readonly Dictionary<(AdFormat, string), HouseSlot> slots = [];
    private ILocationAdListener? started;

    private ILocationAdListener Listener => started ?? throw new InvalidOperationException("The location network has not been started.");

    public void Start(ILocationAdListener listener)
    {
        // Set before the loads begin, because their callbacks reach the listener through the
        // property that throws while this is null.
        started = listener;
        source.Scheduler.Post(() => listener.Initialised(succeeded: true));
        foreach (var (format, location) in known) Cache(format, location);
    }

    public void Cache(AdFormat format, string location) =>
        Slot(format, location).Load(() => Listener.Cached(format, location), error => Listener.FailedToLoad(format, location, error));

    public bool Has(AdFormat format, string location) => Slot(format, location).IsReady;

    public void Show(AdFormat format, string location)
    {
        var slot = Slot(format, location);
        // The listener is asked only when the ad could really appear, and its refusal leaves the
        // ad loaded for another try.
        if (!slot.CanShow || !Listener.MayDisplay(format, location)) return;

        if (format == AdFormat.RewardedVideo) Listener.WillDisplayVideo(location);
        slot.Show(result => End(format, location, result), () => Listener.Displayed(format, location), () => Click(format, location));
        // Must follow the slot's Show, which clears IsReady: a slot that is still ready ignores
        // Load.
        Cache(format, location);
    }

    private void Click(AdFormat format, string location)
    {
        Listener.Clicked(format, location);
        if (source.Config.Answer == AdAnswer.Never) Listener.FailedToRecordClick(location, "NoAnswer");
    }

    private void End(AdFormat format, string location, AdResult result)
    {
        // A failed playback is reported as a failed load, without Dismissed or Closed. Under the
        // answer Twice, End runs two times for one ad, half a second apart.
        if (result == AdResult.Failed)
        {
            Listener.FailedToLoad(format, location, "PlaybackFailed");
            return;
        }

        if (result == AdResult.Finished) Listener.Completed(location, reward: 1);
        Listener.Dismissed(format, location);
        Listener.Closed(format, location);
    }

    private HouseSlot Slot(AdFormat format, string location) =>
        slots.GetValueOrDefault((format, location)) ?? (slots[(format, location)] = new HouseSlot(source, format, location));
}
