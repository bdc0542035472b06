using Microsoft.Extensions.Logging;
using Velcastra.Game.Core;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Ads;

/// <summary>The ad along the bottom edge. It is asked for once, at the launch.</summary>
public sealed class Banner(Outside outside, Launch launch, AdFree adFree)
{
    public void Start()
    {
        if (!launch.IsNewPlayer && !adFree.IsOwned) outside.Ads.Main.Load(AdFormat.Banner, outside.Config.Ads.Banner.For(outside.Device));
    }

    public void Remove() => outside.Ads.Main.RemoveBanner();

    public void Stop() => outside.Log.LogInformation("Banner holder was destroyed!");
}
