/*
 * Lists a PropRow for each entry of Prop.All under a count and a progress bar. The rows and
 * figures read the game's props through functions, so they need no refresh, while OnShown scrolls
 * to the row that matters now.
 */
using Velcastra.Game.Progression;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>The list of all props. It opens where the claimed ones end.</summary>
internal sealed class PropsSheet : Sheet
{
    private readonly Props props;
    private readonly ScrollView list;

    public PropsSheet(ScreenContext context, MainLayout layout)
        : base(layout, context.Term("Props/title"), "props.close", context.Game.Props.Close)
    {
        props = context.Game.Props;
        list = List("props.list", Prop.All.Select(prop => new PropRow(context, prop)), above: 52);
        Content.Add(
        [
            new Label("props.count", Theme.Detail.Left)
            {
                X = Place.Start(24, 270),
                Y = Place.Start(0, 36),
                Text = () => context.Texts["Props/collected", Collected, Prop.All.Count],
            },
            new ProgressBar(null, Theme.Bar) { X = Place.Fill(304, 24), Y = Place.Start(9, 18), Value = () => Share },
            list,
        ]);
    }

    /// <summary>
    /// Props begin at level 2 and are counted as claimed without gaps: a highest claimed level of 6
    /// means levels 2 to 6, so 5 props.
    /// </summary>
    private int Collected => props.HighestClaimed - 1;

    /// <summary>
    /// The cast comes before the division; whole numbers would give 0 until the last prop.
    /// </summary>
    private float Share => (float)Collected / Prop.All.Count;

    /// <summary>
    /// The prop on offer by video comes first, then the highest claimed one. Math.Max covers the
    /// time before the first claim, when Prop.Of would get a level below its table. Row works as a
    /// child index because the list was filled in the order of Prop.All.
    /// </summary>
    protected override void OnShown() =>
        list.CentreOn(list.Children[Prop.Of(props.VideoProp ?? Math.Max(props.HighestClaimed, LevelTable.FirstWithGift)).Row]);
}
