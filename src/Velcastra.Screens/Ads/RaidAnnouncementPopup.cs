using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>The news of a lawsuit, which keeps the cards covered until it is read.</summary>
internal sealed class RaidAnnouncementPopup : Popup
{
    public RaidAnnouncementPopup(ScreenContext context)
        : base(context.Term("FBI/sued"), Palette.Coral)
    {
        Content.Add(
        [
            new Spotlight("ads/lawsuit", size: 300),
            new Label("raid.announcement", Theme.Body) { Text = context.Term("FBI/suedText") },
            new Button("raid.start", Theme.Action) { Text = context.Term("FBI/start"), Pressed = context.Game.Raid.Begin },
        ]);
    }
}
