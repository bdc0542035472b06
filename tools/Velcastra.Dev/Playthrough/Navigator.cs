using Velcastra.Game;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Playthrough;

/// <summary>Gets the bot to a screen. A popup can come up in any frame, so it looks again after every click.</summary>
internal sealed class Navigator(Hands hands)
{
    private static readonly Panel[] AllPanels = Enum.GetValues<Panel>();

    private readonly Answers answers = new(hands);

    private GameManager Game => hands.Game;

    public void ReachMainScreen() => Patience.Until("reach the main screen", () => ShowsOnly(), answers.GiveOne);

    /// <summary>Leaves the panel open with nothing over it.</summary>
    public void Open(Panel panel, string icon) => Patience.Until($"open {panel}", () => ShowsOnly(panel), () =>
    {
        if (ShowsOnly()) hands.Click(icon);
        else answers.GiveOne();
    });

    public void Open(Catalogue list) => Patience.Until($"open {list.Panel}", () => ShowsOnly(list.Panel), () =>
    {
        if (ShowsOnly()) hands.Click("main.menu");
        else if (ShowsOnly(Game.UpgradeMenu.LastList)) hands.Click($"lists.tab.{list.Name}");
        else answers.GiveOne();
    });

    /// <summary>Ten taps a second, which a player can keep up.</summary>
    public void Tap()
    {
        ReachMainScreen();
        hands.Click("main.product");
        hands.Wait(0.1);
    }

    private bool ShowsOnly(Panel? only = null) =>
        Game.AdDisplay.FullScreen is null && AllPanels.All(panel => Game.Panels.IsOpen(panel) == (panel == only));
}
