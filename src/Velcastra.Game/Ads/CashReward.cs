using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>The popup that tells how much cash a video has paid.</summary>
public sealed class CashReward(Panels panels)
{
    public BigAmount Amount { get; private set; }

    public void Show(BigAmount amount)
    {
        Amount = amount;
        panels.Open(Panel.VideoReward);
    }
}
