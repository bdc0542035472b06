using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>Asks before points are spent on the selected perk.</summary>
internal sealed class PerkPopup : Popup
{
    public PerkPopup(ScreenContext context)
        : base(context.Term("Perks/confirmTitle"), Palette.Blue)
    {
        var perks = context.Game.Perks;
        PerkLook Look() => PerkLook.Selected(perks);

        Content.Add(
        [
            new Spotlight(() => Look().Art, size: 200),
            new Column(gap: 8)
            {
                Children =
                {
                    new Label("perks.name", Theme.Heading) { Text = () => context.Texts[Look().Term] },
                    new Label(Theme.Body) { Text = () => context.Texts[Look().EffectTerm] },
                    new PerkStep("perks.step", Theme.Heading.In(Palette.Green), perks, () => Look().Perk) { Y = Place.Centre(46) },
                },
            },
            new Figure("perks.price", Figure.PointArt, context.Term("Perks/price"), () => perks.PriceOf(Look().Perk).ToString())
            {
                X = Place.Centre(220),
            },
            Buttons(
                new Button("perks.no", Theme.Quiet) { Text = context.Term("Common/no"), Pressed = perks.Dismiss },
                new Button("perks.yes", Theme.Buy) { Text = context.Term("Common/yes"), Pressed = perks.Confirm }),
        ]);
    }
}

/// <summary>Answers a perk that costs more points than the player has.</summary>
internal sealed class NotEnoughPointsPopup : Popup
{
    public NotEnoughPointsPopup(ScreenContext context)
        : base(context.Term("Perks/shortTitle"), Palette.Coral)
    {
        var perks = context.Game.Perks;
        Content.Add(
        [
            new Spotlight(Figure.PointArt, size: 200),
            new Label("perks.short", Theme.Body)
            {
                Text = () => context.Texts["Perks/shortText", perks.PriceOf(PerkLook.Selected(perks).Perk), perks.Points],
            },
            new Button("perks.ok", Theme.Action) { Text = context.Term("Common/ok"), Pressed = perks.Dismiss },
        ]);
    }
}
