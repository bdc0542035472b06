namespace Velcastra.Screens.Core;

/// <summary>Shows the current <see cref="Notices"/> message over everything. It takes no pointer.</summary>
internal sealed class NoticeView : Widget
{
    private const float BelowCash = 166;

    public NoticeView(ScreenContext context)
    {
        var notices = context.Game.Notices;
        var message = new Label("notice.text", Toast.Text) { Text = () => context.Texts[notices.Current!] };
        Children.Add(new Overlay(() => new Toast("core/warning", message, context.Game.Layout.DropsAlerts ? BelowCash : 0))
        {
            Entrance = Entrance.Fade,
            Shown = () => notices.Current is not null,
        });
    }
}
