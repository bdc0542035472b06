/*
 * Holds at most one slot for each format and passes on what it reports as events. Load fills the
 * slot and Show empties it without asking for another ad, so the caller must load again. A banner
 * is put on the display as soon as it is received, while a rewarded video reports its result
 * through EndVideo.
 */
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Desktop.Ads;

/// <summary>House ads that are loaded only on request, one of each format.</summary>
internal sealed class HouseMainNetwork(HouseSource source, StoreVariant variant) : IMainAdNetwork
{
    private readonly Dictionary<AdFormat, HouseSlot> slots = [];

    public event Action<AdFormat>? Received;

    public event Action<AdFormat, string>? Failed;

    public event Action? InterstitialPresenting;

    public event Action? InterstitialLeavingGame;

    public event Action<string, float>? Rewarded;

    public void Load(AdFormat format, AdUnits units)
    {
        // TryAdd keeps the slot of the first call, so the unit id given then stays in use for that
        // format, whatever later calls pass.
        slots.TryAdd(format, new HouseSlot(source, format, variant == StoreVariant.Ios ? units.Ios : units.Android));
        slots[format].Load(() => Receive(format), error => Failed?.Invoke(format, error));
    }

    public bool IsReady(AdFormat format) => slots.GetValueOrDefault(format) is { IsReady: true };

    public void Show(AdFormat format)
    {
        var slot = slots.GetValueOrDefault(format);
        if (format == AdFormat.RewardedVideo) slot?.Show(EndVideo);
        else slot?.Show(ended: _ => { }, InterstitialPresenting, InterstitialLeavingGame);
    }

    public void RemoveBanner()
    {
        // Cancels a load on its way, which would otherwise bring the banner back after its
        // removal, and clears IsReady, without which the next Load would do nothing.
        slots.GetValueOrDefault(AdFormat.Banner)?.Discard();
        source.Display.RemoveBanner();
    }

    private void Receive(AdFormat format)
    {
        if (format == AdFormat.Banner) source.Display.ShowBanner();
        Received?.Invoke(format);
    }

    private void EndVideo(AdResult result)
    {
        if (result == AdResult.Finished) Rewarded?.Invoke("reward", 1);
        else if (result == AdResult.Failed) Failed?.Invoke(AdFormat.RewardedVideo, "PlaybackFailed");
    }
}
