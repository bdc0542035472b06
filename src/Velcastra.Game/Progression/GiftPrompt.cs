using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

/// <summary>The popup of a level-up. The gift is granted as it opens, so quitting before the claim loses nothing.</summary>
public sealed class GiftPrompt(Panels panels, Gifts gifts, Props props, Spins spins)
{
    private static readonly Panel[] Displaced =
    [
        Panel.Staff, Panel.Territories, Panel.Operations, Panel.AutoClickerOffer, Panel.Store, Panel.Props, Panel.Storage, Panel.PrizeDraw,
    ];

    /// <summary>The player asked for the video that doubles the gift.</summary>
    public event Action? DoublingAsked;

    public event Action? Doubled;

    public event Action? Claimed;

    /// <summary>The gift of the latest level-up.</summary>
    public Gift Gift { get; private set; } = Gift.All[0];

    public bool IsDoubled { get; private set; }

    public bool OffersDoubling => gifts.HasSecondCopy(Gift);

    public void Present(int level)
    {
        (Gift, IsDoubled) = (Gift.Of(level), false);
        if (props.Receive(level) && !panels.IsOpen(Panel.Tutorial))
        {
            panels.Open(Panel.LevelGift);
            panels.Close(Displaced);
        }

        gifts.GrantDue();
    }

    public void AskForDoubling() => DoublingAsked?.Invoke();

    /// <summary>The reward for the doubling video.</summary>
    public void GrantDouble()
    {
        IsDoubled |= OffersDoubling;
        gifts.GrantSecondCopies();
        Doubled?.Invoke();
    }

    public void Claim()
    {
        panels.Close([Panel.LevelGift, .. Displaced]);
        props.Show();
        spins.Offer();
        gifts.DeclineSecondCopies();
        Claimed?.Invoke();
    }
}
