/*
 * Holds the store and the settings as two faces of one sheet. The tabs are made from the StoreFace
 * values and call Show on the store panel, whose Face then decides which tab is selected and which
 * overlay is shown. A new face gets its tab by itself, but needs an AddFace call for its content.
 */
using Velcastra.Game.Store;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>The sheet that the store shares with the settings, with a tab for each.</summary>
internal sealed class StoreSheet : Sheet
{
    private readonly StorePanel panel;

    public StoreSheet(ScreenContext context, MainLayout layout, Func<Widget> settings)
        : base(layout, Enum.GetValues<StoreFace>().Select(face => TabFor(face, context)), "store.close", context.Game.StorePanel.Close)
    {
        panel = context.Game.StorePanel;
        AddFace(StoreFace.Store, () => new StoreList(context));
        AddFace(StoreFace.Settings, settings);
    }

    private static Tab TabFor(StoreFace face, ScreenContext context) => new($"store.tab.{NameOf(face)}", Theme.Tab)
    {
        Text = context.Term($"Store Settings/{NameOf(face)}"),
        IsSelected = () => context.Game.StorePanel.Face == face,
        Pressed = () => context.Game.StorePanel.Show(face),
    };

    /// <summary>
    /// Goes into ids and terms, so Settings gives store.tab.settings and Store Settings/settings,
    /// whatever the player's culture.
    /// </summary>
    private static string NameOf(StoreFace face) => face.ToString().ToLowerInvariant();

    private void AddFace(StoreFace face, Func<Widget> build) => Content.Add(new Overlay(build) { Shown = () => panel.Face == face });
}
