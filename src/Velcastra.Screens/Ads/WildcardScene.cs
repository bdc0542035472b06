/*
 * Stacks a title, a text, the tally of wildcards and the packs, a widget that the caller builds
 * and hands in. The back button is the way out and leads to the raid's verdict.
 */
namespace Velcastra.Screens.Ads;

/// <summary>Where a player who is short of wildcards gets more.</summary>
internal sealed class WildcardScene : Column
{
    public WildcardScene(ScreenContext context, Widget packs)
        : base(gap: 14)
    {
        Children.Add(
        [
            new Label(Theme.Title) { Text = context.Term("FBI/wildcardsTitle") },
            new Label(Theme.Body) { Text = context.Term("FBI/wildcardsText") },
            new WildcardTally(context) { X = Place.Centre(340) },
            packs,
            new Button("raid.back", Theme.Quiet) { Text = context.Term("FBI/back"), Pressed = context.Game.Raid.ShowVerdict, IsWayOut = true },
        ]);
    }
}
