/*
 * Frames the designer's wizard: a progress bar, a title and a counter on top, the controls of the
 * current step in the middle and the navigation buttons below. The wizard's Step drives it all, as
 * titles, buttons and overlays test it through functions, and the buttons only call Previous, Next
 * or Launch. Launching also photographs the phone and hands the picture on to be developed into
 * the territory's print.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Drawing;
using Velcastra.Screens.Designer.Steps;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Designer;

/// <summary>The pale panel on the lower half: how far the wizard has come, the controls of its step, and the ways on and back.</summary>
internal sealed class WizardPanel : Widget
{
    private const float MostWidth = 820;
    private const float Margin = 30;
    private const float Radius = 44;
    /// <summary>
    /// The launch's number doubles as the count of steps, so it must stay the highest in
    /// WizardStep.
    /// </summary>
    private const int Steps = (int)WizardStep.Launch;

    private readonly ScreenContext context;
    private readonly Wizard wizard;
    /// <summary>
    /// Made once, so the four pages that come from it share a shape and a drawing.
    /// </summary>
    private readonly ShapeSteps shapes;
    private readonly PhonePhoto photo;

    /// <param name="photo">The print in the territory's row, which the launch makes anew.</param>
    public WizardPanel(ScreenContext context, Wizard wizard, PhonePhoto photo)
    {
        (this.context, this.wizard, this.photo, shapes) = (context, wizard, photo, new ShapeSteps(context, wizard.Design));
        // Centred at three quarters of the height and half as high as the room, the panel fills
        // the lower half exactly. In a room of 1000 by 1600 it is 820 wide and reaches from 800
        // down to 1600.
        Placement = room => Geometry.Around(room.Width / 2, room.Height * 0.75f, Math.Min(room.Width, MostWidth), room.Height / 2);
        Children.Add(new Widget
        {
            X = Place.Fill(Margin),
            Children =
            {
                new Drawn(DrawProgress) { Y = Place.Start(26, 10) },
                new Label("designer.stepTitle", Theme.Title.Left with { Size = 38, SingleLine = true })
                {
                    // The 110 left free on the right keep a long title clear of the step counter,
                    // which shares this line.
                    X = Place.Fill(0, 110),
                    Y = Place.Start(48, 56),
                    Text = () => context.Texts[$"Designer/step.{wizard.Step.Word()}"],
                },
                new Label("designer.step", Theme.Detail.Right with { Size = 24 })
                {
                    Y = Place.Start(48, 56),
                    Text = () => $"{(int)wizard.Step} / {Steps}",
                },
                Enum.GetValues<WizardStep>().Select(step => new Overlay(() => Controls(step))
                {
                    Y = Place.Fill(116, 132),
                    Entrance = Entrance.Fade,
                    Shown = () => wizard.Step == step,
                }),
                Navigation(),
            },
        });
    }

    /// <summary>
    /// The box reaches one radius below the panel, so its lower rounded corners fall outside and
    /// only the upper ones show.
    /// </summary>
    protected override void Draw(Painter painter) => painter.Box(Area.Inset(0, 0, 0, -Radius), Palette.Paper, Radius);

    /// <summary>
    /// Called by the overlay of each step to build its content. The last case serves the launch,
    /// and would also catch a new step that was given no case here.
    /// </summary>
    private Widget Controls(WizardStep step) => step switch
    {
        WizardStep.Name => new NameStep(context, wizard),
        WizardStep.Body => shapes.Body(),
        WizardStep.Corners => shapes.Corners(),
        WizardStep.Screen => shapes.Screen(),
        WizardStep.Cameras => new CameraStep(context, wizard),
        WizardStep.Details => shapes.Details(),
        WizardStep.Keys => new KeysStep(context, wizard),
        WizardStep.Colour => new ColourStep(context, wizard.Design),
        WizardStep.Specs => new SpecsStep(context, wizard.Design.Specs),
        WizardStep.Features => new FeaturesStep(context, wizard),
        _ => new SummaryStep(context, wizard.Design.Specs),
    };

    /// <summary>
    /// Next and Launch have opposite conditions, so one of them is shown at a time beside Previous.
    /// Previous stays visible on the first step but is disabled there.
    /// </summary>
    private Row Navigation() => new(gap: 20)
    {
        Y = Place.End(26, 88),
        Children =
        {
            new Button("designer.previous", Theme.Quiet)
            {
                X = Place.Centre(230),
                Text = context.Term("Designer/previous"),
                Enabled = () => wizard.Step != WizardStep.Name,
                Pressed = wizard.Previous,
            },
            new Button("designer.next", Theme.Buy)
            {
                Shown = () => wizard.Step != WizardStep.Launch,
                Text = context.Term("Designer/next"),
                Pressed = wizard.Next,
            },
            new Button("designer.launch", Theme.Reward)
            {
                Shown = () => wizard.Step == WizardStep.Launch,
                Text = context.Term("Designer/launch"),
                Pressed = Launch,
            },
        },
    };

    private void Launch()
    {
        // The picture has to be taken before the launch, from the stage and the design as they
        // stand while the player is still looking at them. The same screen and capture area serve
        // for taking and for developing.
        var game = context.Game;
        var screen = game.Device.Screen;
        var area = CaptureArea.On(screen);
        var picture = Photographer.Take(Stage, wizard.Design, screen, area);
        // The launch answers with a territory or with null; on null, nothing is developed and the
        // picture goes unused.
        if (game.Designer.Launch() is { } territory) Photographer.Develop(Stage, game, territory, area, picture, photo);
    }

    private void DrawProgress(Painter painter, SKRect area)
    {
        // The last segment has no gap behind it, so one gap is added to the width before dividing.
        // With 11 steps and a width of 652, the pitch is 60 and each segment 52 wide, and the last
        // ends at 10 * 60 + 52 = 652. The current step counts as reached: on step 3, segments 0 to
        // 2 are blue.
        const float Gap = 8;
        var pitch = (area.Width + Gap) / Steps;
        for (var step = 0; step < Steps; step++)
            painter.Box(SKRect.Create(step * pitch, 0, pitch - Gap, area.Height), step < (int)wizard.Step ? Palette.Blue : Palette.Line, 5);
    }
}
