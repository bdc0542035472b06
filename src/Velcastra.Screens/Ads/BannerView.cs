/*
 * Shows the current banner title as a strip with an icon, two lines of text and a button that
 * reports the click to AdDisplay. Picture, name, tagline and colour are functions that go back to
 * Title, so they follow a change of banner without the widgets being rebuilt.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>The strip along the bottom edge: a title's icon, name and tagline in its own colours.</summary>
internal sealed class BannerView : Widget
{
    private readonly ScreenContext context;

    public BannerView(ScreenContext context)
    {
        this.context = context;
        Y = Place.End(0, MainLayout.BannerHeight);
        // The text starts at 120, clear of the icon, which ends at 22 + 80 = 102; the 196 at the
        // other end clears the button's 22 + 160 = 182.
        var (text, name) = (Place.Fill(120, 196), Theme.RowTitle.In(Palette.White).Left);
        Children.Add(new Widget
        {
            X = Place.Centre(Layers.ColumnWidth),
            Children =
            {
                new Picture(() => Title.Art) { X = Place.Start(22, 80), Y = Place.Centre(80), Radius = 18 },
                new Label("ad.banner", name) { X = text, Y = Place.Start(14, 40), Text = () => Title.Name },
                new Label(Theme.Detail.Left)
                {
                    X = text,
                    Y = Place.Start(54, 42),
                    Text = () => context.Texts[Title.TaglineTerm],
                    Colour = () => TitleColours.Of(Title).Bright,
                },
                new Button("ad.banner.open", Theme.Reward)
                {
                    X = Place.End(22, 160),
                    Y = Place.Start(30, 68),
                    Text = context.Term("Ads/get"),
                    Pressed = context.Game.AdDisplay.ClickBanner,
                },
                new Label(Theme.Caption.In(Palette.Mist).Right with { Size = 15 })
                {
                    X = Place.End(28, 150),
                    Y = Place.Start(4, 24),
                    Text = context.Term("Ads/mark"),
                },
            },
        });
    }

    public override PointerUse PointerUse => PointerUse.Blocks;

    /// <summary>
    /// Relies on AdScreens, which shows this view on the condition that Banner is not null.
    /// </summary>
    private OtherTitle Title => context.Game.AdDisplay.Banner!;

    // One picture, so that fading it in copies pixels rather than working out a gradient across the screen's width at every step.
    protected override void Draw(Painter painter) => painter.Still(Area, ground =>
    {
        var (dark, bright) = TitleColours.Of(Title);
        ground.Box(Area, Fill.Across(dark, dark.Mixed(bright, 0.18f)));
        // Only Bottom is replaced, which leaves a line two units high along the top edge.
        ground.Box(Area with { Bottom = 2 }, bright.Faded(0.35f));
    });
}
