/*
 * Shows one of three pages in a card at the left of the showcase, depending on the wizard's step.
 * The constructor builds all the pages at once, and functions that are read again later decide
 * which is shown and what it says, so nothing is rebuilt when the choice changes. The specs and
 * the design are taken from the wizard at construction, so the card stays with that design.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer;

/// <summary>The card beside the showcase: it describes the chosen specification or feature, and at last lists the features.</summary>
internal sealed class InfoCard : Widget
{
    public static readonly TextStyle Heading = Theme.RowTitle.In(Palette.White).Left with { Size = 27 };
    public static readonly TextStyle Description = Theme.Detail.In(Palette.Mist).Left with { Weight = Weight.Medium, Size = 22 };

    private const float MostWidth = 380;
    private const float Padding = 20;
    private const double ZoomSeconds = 0.35;

    private readonly ScreenContext context;

    public InfoCard(ScreenContext context, Wizard wizard)
    {
        this.context = context;
        var showcase = ShowcasePlace.On(context.Game.Device.Screen);
        Shown = () => wizard.IsShowcased;
        Placement = room =>
        {
            // The card's right edge lies on the middle of the room. In a room 800 wide it takes
            // the full 380 and spans 20 to 400; at 700 it narrows to 332, which keeps 18 units
            // free at the left.
            var width = Math.Min(MostWidth, room.Width / 2 - 18);
            var middle = room.Height / 2 + Scene.FromWorld(showcase.Centre).Y + 10;
            return Geometry.Around((room.Width - width) / 2, middle, width, ContentHeight(width));
        };

        // Wraps a page so that it shows during its own step alone. In a step without a page the
        // card has none to show.
        Column During(WizardStep step, Widget page) => new()
        {
            X = Place.Fill(Padding),
            PaddingTop = Padding,
            PaddingBottom = Padding + 4,
            Shown = () => wizard.Step == step,
            Children = { page },
        };

        Children.Add(
        [
            During(WizardStep.Specs, new SpecDescription(context.Texts, wizard.Design.Specs)),
            During(WizardStep.Features, FeatureDescription(wizard)),
            During(WizardStep.Launch, FeatureList(wizard.Design)),
        ]);
    }

    /// <summary>
    /// Scales here and not in Draw, so that the pages grow out of the card's centre together with
    /// its background.
    /// </summary>
    protected override void DrawTree(Painter painter)
    {
        var size = Ease.Out(Clock.Progress(ShownSince, ZoomSeconds));
        using (painter.Stretch(size, size, Area.Centre())) base.DrawTree(painter);
    }

    protected override void Draw(Painter painter)
    {
        painter.Box(Area, Palette.Ink.Faded(0.78f), 28);
        painter.Outline(Area, Palette.White.Faded(0.12f), 28, 2);
    }

    /// <summary>
    /// The picture and both texts are given as functions, because the described feature changes
    /// while the card stands. A plain value would keep the feature of the moment of construction.
    /// </summary>
    private Column FeatureDescription(Wizard wizard) => new(gap: 16)
    {
        PaddingTop = 10,
        Children =
        {
            new Picture(() => DesignerArt.Of(wizard.DescribedFeature)) { Y = Place.Centre(140) },
            new Label("designer.feature.name", Heading with { Align = Align.Centre })
            {
                Text = () => context.Texts[$"Feature/{wizard.DescribedFeature.Word()}"],
            },
            new Label("designer.feature.text", Description with { Align = Align.Centre })
            {
                Text = () => context.Texts[$"Feature/{wizard.DescribedFeature.Word()}Text"],
            },
        },
    };

    /// <summary>
    /// Makes a row for each feature there is and shows those that the design contains, so a later
    /// choice appears without a rebuild. Rows follow the order of the enum's values, and not the
    /// order in the design, which HomeScreen uses. With no features, a line of text takes their
    /// place.
    /// </summary>
    private Column FeatureList(PhoneDesign design) => new(gap: 3)
    {
        Children =
        {
            new Label(Heading) { Y = Place.Centre(40), Text = context.Term("Designer/step.features") },
            new Label(Description) { Shown = () => design.Features.Count == 0, Text = context.Term("Designer/noFeatures") },
            Enum.GetValues<Feature>().Select(feature => new Widget($"designer.marker.{(int)feature}")
            {
                Y = Place.Centre(40),
                Shown = () => design.Features.Contains(feature),
                Children =
                {
                    new Picture(DesignerArt.Of(feature)) { X = Place.Start(0, 37) },
                    new Label(Description) { X = Place.Fill(48, 0), Text = context.Term($"Feature/{feature.Word()}") },
                },
            }),
        },
    };
}
