using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>Leads to the game's page in the variant's store.</summary>
public sealed class Rating(Panels panels, SettingsPage settings, Links links, StoreVariant variant, LinksConfig config)
{
    public void Rate()
    {
        // That store takes reviews only through a request of its own system, which the game does not make.
        if (variant == StoreVariant.Ios) settings.Highlight(SettingsRow.Rate);
        else links.Open(config.Rate.For(variant));
        panels.Close(Panel.Review);
    }
}
