using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

/// <summary>A city, with the phone that is sold there and its specifications.</summary>
internal sealed class TerritoryRow : UpgradeRow
{
    private const float PhoneTilt = 8;

    private static readonly TextStyle SpecStyle = Theme.Caption with { Size = 17 };

    private readonly Territory territory;
    private readonly PhonePhoto photo;

    public TerritoryRow(ScreenContext context, Territory territory)
        : base(context, "territories", territory.Row, context.Game.Territories.Reveal)
    {
        (this.territory, photo) = (territory, new PhonePhoto(context.Game.Phones, territory));
        var (top, bottom) = (Place.Start(94, 38), Place.Start(136, 38));
        Children.Add(
        [
            new Picture($"upgrades/city-{territory.City}") { X = PictureX, Y = PictureY, Radius = PictureRadius },
            new Clickable(IdOf("phone"))
            {
                X = Place.Start(88, 74),
                Y = Place.Start(62, 114),
                Pressed = () => Territories.PressPhone(territory),
                Children = { new Drawn(DrawPhone), EditBadge(() => Territories.Owns(territory)) },
            },
            Spec("system", Place.Start(174, 116), top, specs => specs.System),
            Spec("processor", Place.Start(296, 170), top, specs => specs.Processor),
            Spec("memory", Place.Start(174, 96), bottom, specs => specs.Memory),
            Spec("resolution", Place.Start(276, 190), bottom, specs => specs.Resolution),
        ]);
    }

    protected override string Title => Context.Texts[territory.NameTerm];

    protected override string Subtitle => Context.Game.Phones.NameOf(territory);

    protected override int Level => Territories.LevelOf(territory);

    protected override string Benefit => Context.Texts["Upgrades/perSecond", Money.Short(Territories.BenefitOf(territory))];

    protected override BigAmount? Price => Territories.PriceOf(territory);

    protected override bool IsHighlighted => Territories.Highlighted == territory;

    private Territories Territories => Context.Game.Territories;

    protected override void Buy() => Territories.Buy(territory);

    private Chip Spec(string name, Place x, Place y, Func<PhoneSpecs, string> read) =>
        new(IdOf(name), Palette.Paper, SpecStyle, () => read(Context.Game.Phones.SpecsOf(territory))) { X = x, Y = y };

    private void DrawPhone(Painter painter, SKRect area)
    {
        using var tilt = painter.Turn(PhoneTilt, area.Centre());
        if (Territories.Owns(territory))
        {
            if (photo.Exists) photo.Draw(painter, area.Inset(-8, -26, 4, 0));
            else painter.Art(area, "core/product");
            return;
        }

        painter.Art(area, "core/product", Palette.Night);
        painter.Text(area, "?", Theme.Title.In(Palette.Mist));
    }
}
