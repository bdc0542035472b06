/*
 * Builds the bar across the top of the main screen once, in the constructor, and from then on
 * shows changes through delegates that read the game's state whenever they are called. The bar's
 * face is painted by Draw over the header's own area, while the badge, name, cash and rates sit in
 * Content, a centred column of fixed width. The level's progress is not worked out here: it comes
 * from LevelShare, which reads 0 until another area sets it.
 */
namespace Velcastra.Screens.Core;

/// <summary>The top of the main screen: level, company, cash and the two rates.</summary>
public sealed class Header : Widget
{
    private const float CornerRadius = 36;

    private static readonly SKColor Face = Palette.Ink.Mixed(Palette.Night, 0.3f);
    private static readonly TextStyle RateName = Theme.Caption.In(Palette.Mist).Left with { Size = 19 };
    private static readonly TextStyle RateValue = Theme.Gain.In(Palette.Mint).Right with { Size = 22, SingleLine = true };

    public Header(ScreenContext context)
    {
        var game = context.Game;
        Y = Place.Start(0, MainLayout.HeaderHeight);
        Content.Children.Add(
        [
            new ProgressBar("main.levelBar", Theme.LevelBar)
            {
                // Starts at 104, just inside the badge's right edge at 23 + 86 = 109, so no gap
                // shows between them. Value wraps LevelShare in a lambda so that the property is
                // read at each call; handing over the delegate itself would keep the default 0 for
                // good.
                X = Place.Start(104, 364),
                Y = Place.Start(62, 24),
                Value = () => LevelShare(),
            },
            LevelBadge(context),
            new CompanyButton(game.Company) { X = Place.Start(120, 480), Y = Place.Start(18, 40), Pressed = game.CompanyNaming.Open },
            new Label("main.cash", Theme.Cash) { X = Place.Fill(30), Y = Place.Start(96, 74), Text = () => Money.Cash(game.Wallet.Cash) },
            new Row(gap: 16)
            {
                X = Place.Fill(30),
                Y = Place.Start(172, 42),
                Children =
                {
                    Rate("main.perTap", context.Term("Main/perTap"), game.Income.PerTap),
                    Rate("main.perSecond", context.Term("Main/perSecond"), game.Income.PerSecond),
                },
            },
        ]);
        Children.Add(Content);
    }

    /// <summary>The middle column; its top right corner is free for the ranking's button.</summary>
    public Widget Content { get; } = new() { X = Place.Centre(Layers.ColumnWidth) };

    /// <summary>How far the next level is earned, from 0 to 1, as the levels' area tells it.</summary>
    public Func<float> LevelShare { get; set; } = () => 0;

    /// <summary>
    /// The box begins one corner radius above the header, so its upper rounded corners fall outside
    /// and only the lower two show.
    /// </summary>
    protected override void Draw(Painter painter) => painter.Box(Area with { Top = -CornerRadius }, Face, CornerRadius);

    /// <summary>
    /// The radius of 43 is half of the 86 side, which makes the box a disc; change them together.
    /// </summary>
    private static Box LevelBadge(ScreenContext context) => new(Palette.Amber, radius: 43)
    {
        X = Place.Start(23, 86),
        Y = Place.Start(15, 86),
        Lip = Palette.Amber.Shade(),
        LipHeight = 4,
        Children =
        {
            new Label(Theme.IconCaption.In(Palette.Ink) with { Size = 15 })
            {
                X = Place.Fill(4),
                Y = Place.Start(14, 20),
                Text = context.Term("Main/level"),
            },
            new Label("main.level", Theme.Title)
            {
                X = Place.Fill(10),
                Y = Place.Start(32, 42),
                Text = () => context.Game.Company.Level.ToString(),
            },
        },
    };

    /// <summary>
    /// The name ends at 16 + 112 = 128, where the value's room begins, so a wider name needs both
    /// numbers moved. The rate is captured once, but its amount and bonus are read at each call.
    /// </summary>
    private static Box Rate(string id, Func<string> name, IncomeRate rate) => new(Palette.White.Faded(0.1f), radius: 21)
    {
        Children =
        {
            new Label(RateName) { X = Place.Start(16, 112), Text = name },
            new Label(id, RateValue) { X = Place.Fill(128, 16), Text = () => Money.Rate(rate.Amount, rate.BonusPercent) },
        },
    };
}
