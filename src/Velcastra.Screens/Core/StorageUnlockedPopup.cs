/*
 * Announces the storage with a rayed spotlight and a single OK button that calls the storage
 * panel's CloseUnlockedPopup. Ok makes its button a way out by default, so the back key may press
 * it too.
 */
namespace Velcastra.Screens.Core;

/// <summary>Introduces the storage.</summary>
internal sealed class StorageUnlockedPopup : Popup
{
    public StorageUnlockedPopup(ScreenContext context)
        : base(context.Term("Storage/unlockedTitle"), Palette.Amber) => Content.Add(
        [
            new Spotlight("core/crate") { IsReward = true },
            new Label(Theme.Body) { Text = context.Term("Storage/unlocked") },
            Ok(context, "storage.unlockedOk", context.Game.StoragePanel.CloseUnlockedPopup),
        ]);
}
