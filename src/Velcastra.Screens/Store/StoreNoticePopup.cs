using Velcastra.Game.Store;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>What the badge on the store's icon meant: the cash packs have grown with the player's fortune.</summary>
internal sealed class StoreNoticePopup : Popup
{
    public StoreNoticePopup(ScreenContext context)
        : base(context.Term("Store/noticeTitle"), Palette.Amber) => Content.Add(
        [
            new Spotlight(StoreItem.SuperCrazyPack.Art, size: 280) { IsReward = true },
            new Label("store.notice.text", Theme.Body) { Text = context.Term("Store/notice") },
            Ok(context, "store.notice", () => context.Game.Panels.Close(Panel.StoreNotice)),
        ]);
}
