/*
 * Hands out each ad as an object with a slot of its own, so two ads for one placement load
 * separately. Start must come before Create, which throws otherwise. The slot's callbacks become
 * the ad's events, and End sorts the results.
 */
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Desktop.Ads;

/// <summary>House ads as objects of their own.</summary>
internal sealed class HousePlacementNetwork(HouseSource source) : IPlacementAdNetwork
{
    private bool isStarted;

    public void Start() => isStarted = true;

    public IPlacementAd Create(AdFormat format, string placement) => isStarted
        ? new Ad(new HouseSlot(source, format, placement), format)
        : throw new InvalidOperationException("The placement network has not been started.");

    private sealed class Ad(HouseSlot slot, AdFormat format) : IPlacementAd
    {
        private bool isDisposed;

        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? ImpressionLogged;

        public event Action? Clicked;

        public event Action<bool>? Validated;

        public event Action? Closed;

        public event Action? ScreenDestroyed;

        /// <summary>
        /// The handlers are read at this call: one added afterwards is not told of this load.
        /// </summary>
        public void Load() => slot.Load(Loaded, FailedToLoad);

        public void Show() => slot.Show(End, ImpressionLogged, Clicked);

        public void Dispose()
        {
            // Discard cannot call back the result of an ad already on screen, so End checks this
            // flag and stays silent.
            isDisposed = true;
            slot.Discard();
        }

        private void End(AdResult result)
        {
            if (isDisposed) return;
            if (result == AdResult.Failed)
            {
                ScreenDestroyed?.Invoke();
                return;
            }

            // Validated comes before Closed, and carries false for a video that ended without
            // being finished.
            if (format == AdFormat.RewardedVideo) Validated?.Invoke(result == AdResult.Finished);
            Closed?.Invoke();
        }
    }
}
