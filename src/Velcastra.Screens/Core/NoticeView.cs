namespace Velcastra.Screens.Core;

/// <summary>Shows the current <see cref="Notices"/> message over everything. It takes no pointer.</summary>
internal sealed class NoticeView : Widget
{
    public NoticeView(ScreenContext context)
    {
        var notices = context.Game.Notices;
        Children.Add(new Overlay(() => new Toast(context.Game.Layout, "core/warning", new Label("notice.text", Toast.Text)
        {
            Text = () => context.Texts[notices.Current!],
        }))
        {
            Entrance = Entrance.Fade,
            Shown = () => notices.Current is not null,
        });
    }
}

/// <summary>The strip on which a passing notice stands: a picture and a message.</summary>
public sealed class Toast : Box
{
    public static readonly TextStyle Text = Theme.Body.In(Palette.Ink).Left with { Size = 24, Weight = Weight.SemiBold };

    private const float Height = 116;

    public Toast(ScreenLayout layout, string art, Widget message)
        : base(Palette.White, radius: 28)
    {
        (X, Y) = (Place.Centre(660), Place.Start(Height + layout.AlertDrop, Height));
        (Lip, Outline) = (Palette.Amber.Shade(), () => Palette.Amber);
        Children.Add(new Picture(art) { X = Place.Start(18, 84), Y = Place.Centre(84) });
        Children.Add(new Widget { X = Place.Fill(116, 22), Y = Place.Fill(10), Children = { message } });
    }
}
