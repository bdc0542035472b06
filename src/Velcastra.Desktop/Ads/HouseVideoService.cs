/*
 * Serves a fixed set of placements, one slot for each name, which load nothing until Initialise is
 * called with a game id that is not empty.
 */
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Desktop.Ads;

/// <summary>House ads for named placements, each loaded again as soon as it has been shown.</summary>
internal sealed class HouseVideoService(HouseSource source, IEnumerable<(AdFormat Format, string Name)> placements) : IVideoAdService
{
    /// <summary>
    /// Two placements of the same name make ToDictionary throw, even if their formats differ.
    /// </summary>
    private readonly Dictionary<string, HouseSlot> slots =
        placements.ToDictionary(placement => placement.Name, placement => new HouseSlot(source, placement.Format, placement.Name));

    public void Initialise(string gameId)
    {
        if (gameId.Length == 0) return;
        foreach (var slot in slots.Values) slot.Load();
    }

    public bool IsReady(string placement) => slots.GetValueOrDefault(placement) is { IsReady: true };

    public void Show(string placement, Action<AdResult>? answer = null)
    {
        if (!IsReady(placement)) return;
        slots[placement].Show(result => answer?.Invoke(result));
        // If another ad holds the screen, the slot's Show did nothing and the ad is still ready,
        // so this does nothing either.
        slots[placement].Load();
    }
}
