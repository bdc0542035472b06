/*
 * Shows one prop in the props list, either claimed or locked. Both faces are built at once, and
 * opposite conditions on IsClaimed decide which is shown, so a claim changes the row without
 * rebuilding it. The row whose level equals VideoProp also gets a violet outline and a button that
 * asks for the unlock by video.
 */
using Velcastra.Game.Progression;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>A prop in the list: a silhouette with its level and gift while it is locked, in colour once it is claimed.</summary>
internal sealed class PropRow : Card
{
    /// <summary>
    /// Opacity of the coloured picture that DrawLocked lays over the grey one.
    /// </summary>
    private const float LockedGlimpse = 0.15f;

    /// <summary>
    /// The text keeps 196 free on the right; the status column needs 14 + 174 = 188 of that, which
    /// leaves a gap of 8.
    /// </summary>
    private static readonly Place TextColumn = Place.Fill(152, 196);
    private static readonly Place StatusColumn = Place.End(14, 174);

    /// <summary>
    /// While VideoProp is null it equals no level, so the row has neither outline nor video button.
    /// </summary>
    public PropRow(ScreenContext context, Prop prop)
        : base(height: 148)
    {
        var props = context.Game.Props;
        Outline = () => props.VideoProp == prop.Level ? Palette.Violet : null;
        Children.Add(
        [
            new Widget { Shown = () => props.IsClaimed(prop.Level), Children = { Claimed(context, prop) } },
            new Widget { Shown = () => !props.IsClaimed(prop.Level), Children = { Locked(context, prop) } },
            new VideoButton("props.watch", context, props.AskForUnlock, "Props/watch", Theme.SmallVideo)
            {
                X = StatusColumn,
                Y = Place.Centre(76),
                Shown = () => props.VideoProp == prop.Level,
            },
        ]);
    }

    private static Widget[] Claimed(ScreenContext context, Prop prop) =>
    [
        Tile(Palette.Cream, new Picture(prop.Art)),
        Name(context, prop, top: 36),
        new Label(Theme.Detail.Left) { X = TextColumn, Y = Place.Start(78, 32), Text = () => context.Texts["Props/floor", prop.Floor] },
        new Tick { X = Place.End(75, 52), Y = Place.Start(30, 52) },
        new Label($"props.claimed.{prop.Row}", Theme.Detail.In(Palette.Green))
        {
            X = StatusColumn,
            Y = Place.Start(88, 30),
            Text = context.Term("Props/claimed"),
        },
    ];

    /// <summary>
    /// The lock and the video button share the status column, so the lock gives way when this prop
    /// is the one on offer.
    /// </summary>
    private static Widget[] Locked(ScreenContext context, Prop prop) =>
    [
        Tile(Palette.Line, new Drawn((painter, area) => DrawLocked(painter, area, prop.Art))),
        Name(context, prop, top: 14),
        new Label($"props.unlock.{prop.Row}", Theme.Detail.Left)
        {
            X = TextColumn,
            Y = Place.Start(54, 30),
            Text = () => context.Texts["Props/unlock", prop.Level],
        },
        new Label($"props.gift.{prop.Row}", Theme.Detail.In(Palette.Green).Left)
        {
            X = TextColumn,
            Y = Place.Start(86, 46),
            Text = context.Term(Gift.Of(prop.Level).Term()),
        },
        new Picture("core/lock") { X = StatusColumn, Y = Place.Centre(56), Shown = () => context.Game.Props.VideoProp != prop.Level },
    ];

    /// <summary>A silhouette with a glimpse of the prop inside, so that two round props are not the same grey disc.</summary>
    private static void DrawLocked(Painter painter, SKRect area, string art)
    {
        // The order matters: the grey shape goes down first and the faint colours over it. The
        // fade ends with the using statement, so later drawing is not affected.
        painter.Art(area, art, Palette.Grey);
        using (painter.Fade(LockedGlimpse)) painter.Art(area, art);
    }

    /// <summary>
    /// The square of 124 leaves 12 above and below in a row 148 high, the same as its left margin.
    /// </summary>
    private static Box Tile(SKColor ground, Widget picture) => new(ground, radius: 20)
    {
        X = Place.Start(12, 124),
        Y = Place.Centre(124),
        Children = { new Widget { X = Place.Fill(8), Y = Place.Fill(8), Children = { picture } } },
    };

    /// <summary>
    /// Both faces call this, so the same id occurs twice in a row, but their conditions let just
    /// one of the two be shown.
    /// </summary>
    private static Label Name(ScreenContext context, Prop prop, float top) =>
        new($"props.name.{prop.Row}", Theme.RowTitle.Left) { X = TextColumn, Y = Place.Start(top, 40), Text = context.Term(prop.Term) };
}
