using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

/// <summary>What the rows of all three lists share: a title beside a picture, and the level, benefit and price on the right.</summary>
internal abstract class UpgradeRow : Card
{
    protected const float PictureRadius = 16;

    protected static readonly Place PictureX = Place.Start(14, 132);
    protected static readonly Place PictureY = Place.Start(14, 160);
    protected static readonly Place TextX = Place.Start(174, 292);
    protected static readonly Place BenefitY = Place.Start(56, 36);

    private static readonly TextStyle SubtitleStyle = Theme.Detail.In(Palette.Blue).Left;
    private static readonly TextStyle BenefitStyle = Theme.Gain with { Size = 22, SingleLine = true };
    private static readonly ButtonStyle BuyStyle = Theme.Buy with { Text = Theme.Buy.Text with { Size = 27, SingleLine = true } };
    private static readonly ButtonStyle LockedStyle = Theme.Locked with { Text = BuyStyle.Text.In(Palette.Mist) };

    private readonly string list;
    private readonly int row;
    private readonly RowReveal reveal;

    /// <param name="namesTitle">The title is a name that the player chose, and the subtitle a text of the game.</param>
    /// <param name="namesSubtitle">The other way round.</param>
    protected UpgradeRow(ScreenContext context, string list, int row, RowReveal reveal, bool namesTitle = false, bool namesSubtitle = false)
        : base(height: 188)
    {
        (Context, this.list, this.row, this.reveal) = (context, list, row, reveal);
        Shown = () => IsRevealed;
        Outline = () => IsHighlighted ? Palette.Amber : null;
        Children.Add(
        [
            new Label(IdOf("title"), Theme.RowTitle.Left with { SingleLine = true, Cuts = namesTitle })
            {
                X = Place.Start(174, 362),
                Y = Place.Start(16, 40),
                Text = () => Title,
            },
            new Label(IdOf("subtitle"), SubtitleStyle with { Cuts = namesSubtitle }) { X = TextX, Y = Place.Start(55, 34), Text = () => Subtitle },
            new Chip(IdOf("level"), Palette.Night, Theme.Detail.In(Palette.White), () => context.Texts["Upgrades/level", Level])
            {
                X = Place.End(16, 100),
                Y = Place.Start(17, 36),
            },
            new Label(IdOf("benefit"), BenefitStyle) { X = OfferX, Y = BenefitY, Text = () => Benefit, Shown = () => IsAvailable },
            OfferButton(BuyStyle, isAvailable: true),

            // Locked is not poor: a row not yet open says so, however much cash there is.
            OfferButton(LockedStyle, isAvailable: false),
        ]);

        Button OfferButton(ButtonStyle style, bool isAvailable) => new(IdOf("buy"), style)
        {
            X = OfferX,
            Y = Place.End(14, 78),
            Shown = () => IsAvailable == isAvailable,
            Text = () => Price is { } price ? Money.Price(price) : StaffKeys.NoPrice,
            Dimmed = () => !(Price is { } price && context.Game.Wallet.CanAfford(price)),
            Pressed = Buy,
        };
    }

    public bool IsRevealed => reveal.Shows(row);

    protected static Place OfferX => Place.End(16, 168);

    protected ScreenContext Context { get; }

    protected abstract string Title { get; }

    protected abstract string Subtitle { get; }

    protected abstract int Level { get; }

    protected abstract string Benefit { get; }

    /// <summary>Null when there is nothing left to buy.</summary>
    protected abstract BigAmount? Price { get; }

    protected abstract bool IsHighlighted { get; }

    protected virtual bool IsAvailable => true;

    protected abstract void Buy();

    protected string IdOf(string control) => $"{list}.{control}.{row}";

    /// <summary>The pencil on the corner of a picture that can be pressed to change it.</summary>
    protected static Badge EditBadge(Func<bool> shown) => new(Palette.Blue, "core/glyph-pencil")
    {
        X = Place.End(-8, 40),
        Y = Place.End(-4, 40),
        Outline = () => Palette.White,
        Shown = shown,
    };

    /// <summary>A few words in the room under the subtitle.</summary>
    protected static Label Description(Func<string> text) => new(Theme.Caption.Left with { Size = 20, Weight = Weight.Medium })
    {
        X = TextX,
        Y = Place.Start(92, 82),
        Text = text,
    };
}
