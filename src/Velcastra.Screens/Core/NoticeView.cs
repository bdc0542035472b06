namespace Velcastra.Screens.Core;

/// <summary>
/// Shows the current <see cref="Notices"/> message over everything. It takes no pointer. Over a popup it stands clear of the card,
/// above it or else below it, so that it never hides a title, such as that of the deals which come up with a restored save.
/// </summary>
internal sealed class NoticeView : Widget
{
    private const float BelowCash = 166;
    private const float Margin = 4;

    private readonly float top;

    public NoticeView(ScreenContext context)
    {
        top = Margin + (context.Game.Layout.DropsAlerts ? BelowCash : 0);
        var notices = context.Game.Notices;
        var message = new Label("notice.text", Toast.Text) { Text = () => context.Texts[notices.Current!] };
        var clear = new Widget { Placement = Clear, Children = { new Toast("core/warning", message, top - Margin) } };
        Children.Add(new Overlay(() => clear)
        {
            Entrance = Entrance.Fade,
            Shown = () => notices.Current is not null,
        });
    }

    // The card is the one laid out last frame, which is where it shows.
    private SKRect Clear(SKSize room)
    {
        if (Stage.FrontPopup?.ContentBounds is not { IsEmpty: false } pixels) return SKRect.Create(room);

        var (cardTop, cardBottom) = (FromPixels(pixels.Location).Y, FromPixels(new SKPoint(pixels.Right, pixels.Bottom)).Y);
        bool Fits(float at) => at + Toast.Height + Margin <= cardTop || (at >= cardBottom + Margin && at + Toast.Height <= room.Height);
        float[] places = [top, Margin, cardBottom + Margin];
        return SKRect.Create(0, places.FirstOrDefault(Fits, top) - top, room.Width, room.Height);
    }
}
