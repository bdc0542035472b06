using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

/// <summary>A city, with the phone that is sold there and its specifications.</summary>
internal sealed class TerritoryRow : UpgradeRow
{
    private const float PhoneTilt = 8;

    private static readonly TextStyle SpecStyle = Theme.Caption with { Size = 17 };

    private static readonly SKSize PhoneSize = new(74, 114);

    private readonly Territory territory;
    private readonly PhonePhotos photos;

    public TerritoryRow(ScreenContext context, Territory territory, PhonePhotos photos)
        : base(context, "territories", territory.Row, context.Game.Territories.Reveal, namesSubtitle: true)
    {
        (this.territory, this.photos) = (territory, photos);
        var (top, bottom) = (Place.Start(94, 38), Place.Start(136, 38));
        Children.Add(
        [
            new Picture(CityArt) { X = PictureX, Y = PictureY, Radius = PictureRadius },
            new Clickable(IdOf("phone"))
            {
                X = Place.Start(88, PhoneSize.Width),
                Y = Place.Start(62, PhoneSize.Height),
                Pressed = () => Territories.PressPhone(territory),
                Children = { new Drawn(DrawPhone), EditBadge(() => Territories.Owns(territory)) },
            },
            Spec("system", Place.Start(174, 116), top, specs => specs.System),
            Spec("processor", Place.Start(296, 170), top, specs => specs.Processor),
            Spec("memory", Place.Start(174, 96), bottom, specs => specs.Memory),
            Spec("resolution", Place.Start(276, 190), bottom, specs => specs.Resolution),
        ]);
    }

    /// <summary>Where a row's print stands, in the row's units.</summary>
    public static SKRect PrintArea { get; } = PhonePhoto.PrintIn(PhotoArea(SKRect.Create(PhoneSize)));

    protected override string Title => Context.Texts[territory.NameTerm];

    protected override string Subtitle => Context.Game.Phones.NameOf(territory);

    protected override int Level => Territories.LevelOf(territory);

    protected override string Benefit => Context.Texts["Upgrades/perSecond", Money.Short(Territories.BenefitOf(territory))];

    protected override BigAmount? Price => Territories.PriceOf(territory);

    protected override bool IsHighlighted => Territories.Highlighted == territory;

    private Territories Territories => Context.Game.Territories;

    private string CityArt => $"upgrades/city-{territory.City}";

    protected override void Buy() => Territories.Buy(territory);

    // A city takes milliseconds to parse, which would hold up the frame that scrolls it into view.
    protected override void OnShown() => Stage.ParseAhead(CityArt);

    private Chip Spec(string name, Place x, Place y, Func<PhoneSpecs, string> read) =>
        new(IdOf(name), Palette.Paper, SpecStyle, () => read(Context.Game.Phones.SpecsOf(territory))) { X = x, Y = y };

    // The picture stands out of the phone's place, above it and to the left.
    private static SKRect PhotoArea(SKRect phone) => phone.Inset(-8, -26, 4, 0);

    private void DrawPhone(Painter painter, SKRect area)
    {
        var photoArea = PhotoArea(area);
        photos.DrawnNear(territory, painter.PixelsOf(PhonePhoto.PrintIn(photoArea)), Stage.Backlog);

        // A design outlasts a prestige, so a territory that is no longer owned still shows the phone that was made for it.
        var photo = photos[territory] is { Exists: true } made ? made : null;
        var isUnknown = photo is null && !Territories.Owns(territory);

        // Turned, a picture takes some thirty times as long to draw as one copied pixel for pixel, and a list that scrolls draws its
        // rows on every frame: the phone is kept as it shows, turned, with room for the shadow under the print.
        var turn = SKMatrix.CreateRotationDegrees(PhoneTilt, area.MidX, area.MidY);
        painter.Still(turn.MapRect(SKRect.Union(photoArea, area).Inset(-4)), still =>
        {
            using var tilt = still.Turn(PhoneTilt, area.Centre());
            if (photo is not null) photo.Draw(still, photoArea);
            else still.Art(area, "core/product", isUnknown ? Palette.Night : null);
        }, isLasting: true);

        if (!isUnknown) return;
        using var tilted = painter.Turn(PhoneTilt, area.Centre());
        painter.Text(area, "?", Theme.Title.In(Palette.Mist));
    }
}
