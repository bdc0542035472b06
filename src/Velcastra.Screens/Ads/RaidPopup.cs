/*
 * Raid.Scene decides what is seen. Cards shows the table with the prompt under it, Wildcards shows
 * only the wildcard scene, and any other scene shows the table with the verdict under it. The
 * lower part takes the height it needs, and the table gets the rest of a fixed total.
 */
using Velcastra.Game.Ads;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>The courtroom: the cards on their table, and under it what there is to say or decide. It keeps one size throughout.</summary>
internal sealed class RaidPopup : Popup
{
    private const float Height = 700;
    private const float Gap = 14;

    public RaidPopup(ScreenContext context, Widget wildcardPacks)
        : base(context.Term("FBI/title"), Palette.Blue, width: 672)
    {
        var raid = context.Game.Raid;
        var prompt = new Column(gap: 4)
        {
            Shown = () => raid.Scene == RaidScene.Cards,
            PaddingTop = 14,
            Children =
            {
                new Label(Theme.Title) { Y = Place.Centre(56), Text = context.Term("FBI/pick") },
                new Label(Theme.Body) { Y = Place.Centre(44), Text = context.Term("FBI/pickText") },
            },
        };
        var below = new Widget { Children = { prompt, new VerdictScene(context) { Shown = () => raid.Scene != RaidScene.Cards } } };
        // The height at which the lower part begins: if that part needs 250 of 700, it starts at
        // 450 and the table ends at 436, above the gap.
        float Split(SKSize room) => room.Height - below.HeightFor(room.Width);

        Content.Add(new Widget
        {
            Y = Place.Centre(Height),
            Shown = () => raid.Scene != RaidScene.Wildcards,
            Children =
            {
                new Widget { Placement = room => new SKRect(0, Split(room), room.Width, room.Height), Children = { below } },
                new CardTable(context) { Placement = room => new SKRect(0, 0, room.Width, Split(room) - Gap) },
            },
        });
        // Lies outside the fixed-height widget, which is hidden in just this scene, so the two are
        // not shown together.
        Content.Add(new WildcardScene(context, wildcardPacks) { Shown = () => raid.Scene == RaidScene.Wildcards });
    }
}
