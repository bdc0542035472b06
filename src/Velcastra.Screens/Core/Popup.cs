namespace Velcastra.Screens.Core;

/// <summary>A pale card under a title ribbon, as high as its content. Keep it under 860 units, for the shortest screen.</summary>
public class Popup : Widget
{
    private const float RibbonHeight = 92;
    private const float CardRadius = 36;

    /// <param name="ribbon">Amber for a reward, coral for a warning, blue for the rest.</param>
    public Popup(Func<string> title, SKColor ribbon, float width = 600)
    {
        (X, Y) = (Place.Centre(width), Place.Auto);
        var titleStyle = Theme.Title.In(ribbon == Palette.Amber ? Palette.Ink : Palette.White);
        Children.Add(new Box(Palette.Paper, radius: CardRadius) { Y = Place.Fill(RibbonHeight / 2, 0), Lip = Palette.Mist, LipHeight = 10, Hides = true });
        Children.Add(new Lining(CardRadius) { Y = Place.Fill(RibbonHeight / 2, 0) });
        Children.Add(new Box(ribbon, radius: 26)
        {
            X = Place.Fill(70),
            Y = Place.Start(0, RibbonHeight),
            Lip = ribbon.Shade(),
            Children = { new Label(titleStyle) { X = Place.Fill(22), Y = Place.Fill(8), Text = title } },
        });
        Children.Add(Body);
    }

    /// <summary>The card's content, from the top down.</summary>
    public WidgetList Content => Body.Children;

    private Column Body { get; } = new(gap: 20) { X = Place.Fill(32), PaddingTop = RibbonHeight + 32, PaddingBottom = 32 };

    /// <summary>Buttons side by side, the main one last.</summary>
    public static Row Buttons(params IEnumerable<Widget> buttons) => new(gap: 22) { Children = { buttons } };

    /// <param name="isWayOut">Whether it only sees the popup off, so that the back key may press it.</param>
    public static Button Ok(ScreenContext context, string id, Action pressed, ButtonStyle? style = null, bool isWayOut = true) =>
        new(id, style ?? Theme.Buy) { Text = context.Term("Common/ok"), Pressed = pressed, IsWayOut = isWayOut };

    protected static Row NoAndYes(ScreenContext context, string noId, Action no, string yesId, Action yes) => Buttons(
        new Button(noId, Theme.Quiet) { Text = context.Term("Common/no"), Pressed = no, IsWayOut = true },
        new Button(yesId, Theme.Buy) { Text = context.Term("Common/yes"), Pressed = yes });

    protected void AddCloseButton(string id, Action close, Func<bool>? shown = null) =>
        Children.Add(new Button(id, Theme.Close) { X = Place.End(-14, 64), Y = Place.Start(24, 69), Pressed = close, Shown = shown, IsWayOut = true });
}
