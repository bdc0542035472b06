namespace Velcastra.Screens.Core;

/// <summary>Shows the current <see cref="Notices"/> message over everything. It takes no pointer.</summary>
internal sealed class NoticeView : Widget
{
    public NoticeView(ScreenContext context)
    {
        var notices = context.Game.Notices;
        var message = new Label("notice.text", Toast.Text) { Text = () => context.Texts[notices.Current!] };
        Children.Add(new Overlay(() => new Toast("core/warning", message, context.Game.Layout.AlertDrop))
        {
            Entrance = Entrance.Fade,
            Shown = () => notices.Current is not null,
        });
    }
}

/// <summary>The strip on which a passing notice stands. It keeps to the header, clear of the titles and buttons of what is open.</summary>
public sealed class Toast : Box
{
    public static readonly TextStyle Text = Theme.Body.In(Palette.Ink).Left with { Size = 24, Weight = Weight.SemiBold };

    private const float Height = 88;

    public Toast(string art, Widget message, float drop = 0)
        : base(Palette.White, radius: 28)
    {
        (X, Y) = (Place.Centre(696), Place.Start(4 + drop, Height));
        (Lip, Outline) = (Palette.Amber.Shade(), () => Palette.Amber);
        Children.Add(new Picture(art) { X = Place.Start(16, 68), Y = Place.Centre(68) });
        Children.Add(new Widget { X = Place.Fill(98, 18), Y = Place.Fill(6), Children = { message } });
    }
}
