/*
 * Sets the wildcards that the current verdict asks for above the number in hand. Both texts and
 * the number's colour are functions over live game state, so nothing here has to be told when a
 * count changes.
 */
namespace Velcastra.Screens.Ads;

/// <summary>The wildcards that the verdict asks for, and those in hand: green if they are enough.</summary>
internal sealed class WildcardTally : Box
{
    public WildcardTally(ScreenContext context)
        : base(Palette.White, radius: 22)
    {
        var verdict = context.Game.RaidVerdict;
        Y = Place.Centre(88);
        // The number is green if the verdict can be paid or the RaidWon panel is open, so a win
        // shows green even when CanPayWithWildcards is false.
        Children.Add(
        [
            new Picture("ads/wildcard") { X = Place.Start(10, 68), Y = Place.Centre(68) },
            new Label("raid.needed", Theme.Gain.In(Palette.Ink).Left with { Size = 23 })
            {
                X = Place.Fill(86, 10),
                Y = Place.Start(10, 34),
                Text = () => context.Texts[verdict.Current.WildcardsTerm],
            },
            new Label(Theme.Detail.Left) { X = Place.Fill(86, 80), Y = Place.Start(44, 34), Text = context.Term("FBI/owned") },
            new Label("raid.owned", Theme.RowTitle.Right)
            {
                X = Place.End(18, 60),
                Y = Place.Start(42, 38),
                Text = () => $"{context.Game.Wildcards.Count}",
                Colour = () => verdict.CanPayWithWildcards || context.Game.Panels.IsOpen(Panel.RaidWon) ? Palette.Green : Palette.Coral,
            },
        ]);
    }
}
