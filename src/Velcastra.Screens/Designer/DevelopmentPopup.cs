/*
 * Shows how far the launched phone's development has come. OnUpdate eases the real percentage into
 * share, which drives both the bar and the colour line in DrawWorkshop, while the development's
 * stage picks the text and the engineers' pose. Name and phone come from the designer's wizard, so
 * that wizard must exist for as long as the popup is updated or drawn. The button becomes usable
 * on completion and calls Finish.
 */
using Velcastra.Game.Designer;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;
using Velcastra.Screens.Designer.Drawing;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Designer;

/// <summary>Two engineers build the launched phone, which takes on its colour from the bottom up.</summary>
internal sealed class DevelopmentPopup : Popup
{
    /// <summary>
    /// Shrinks the phone from canvas units to the workshop: a body 1000 units high is drawn 330
    /// high.
    /// </summary>
    private const float PhoneScale = 0.33f;

    /// <summary>
    /// Indexed by the development's stage, counted from 0, so these twelve cover stages 0 to 11. A
    /// further stage needs a pose here and a text, whose term counts from 1.
    /// </summary>
    private static readonly Pose[] Poses =
    [
        Pose.Resting, Pose.Typing(-1), Pose.Typing(1), new(LeftArm: 10, RightArm: 70) { HeadTilt = 4 },
        new(LeftArm: -25, RightArm: 100) { HeadTilt = -4 }, Pose.Walking(1), Pose.Walking(-1), new(LeftArm: 45, RightArm: 45),
        Pose.Typing(-1) with { HeadTilt = 5 }, Pose.Waving(-1), Pose.Waving(1), Pose.Cheering,
    ];

    private readonly PhoneDesigner designer;
    private readonly Development development;
    private readonly StaffFigure man = Engineer("battery-cell-engineer");
    private readonly StaffFigure woman = Engineer("product-designer");
    private readonly Tween progress = new(0.3);
    /// <summary>
    /// The eased share of the work done, from 0 to 1. Completion is read from the development
    /// instead, so the button need not wait for the bar to arrive.
    /// </summary>
    private float share;

    public DevelopmentPopup(ScreenContext context)
        : base(() => context.Texts[context.Game.Development.IsComplete ? "Development/ready" : "Development/title"], Palette.Blue)
    {
        (designer, development) = (context.Game.Designer, context.Game.Development);
        Content.Add(
        [
            new Label("development.name", Theme.Heading.Name) { Y = Place.Centre(44), Text = () => Design.Name },
            new Drawn(DrawWorkshop) { Y = Place.Centre(330) },
            new Label("development.stage", Theme.Body)
            {
                Y = Place.Centre(36),
                Text = () => context.Texts[$"Development/stage{development.Stage + 1}"],
            },
            new ProgressBar("development.bar", Theme.Bar) { Y = Place.Centre(28), Value = () => share },
            new Button("development.done", Theme.Buy)
            {
                Text = context.Term("Development/done"),
                Enabled = () => development.IsComplete,
                Pressed = development.Finish,
            },
        ]);
    }

    private PhoneDesign Design => designer.Wizard!.Design;

    /// <summary>
    /// Starts the bar from empty at each showing, so that it runs up to the current percentage.
    /// </summary>
    protected override void OnShown() => progress.Jump(0);

    protected override void OnUpdate() => share = progress.Towards(development.Percent / 100f, Clock);

    /// <summary>
    /// Single demands exactly one role with this job and throws otherwise, so renaming a job in
    /// StaffRole would stop the popup from being built.
    /// </summary>
    private static StaffFigure Engineer(string job) => new(StaffRole.All.Single(role => role.Job == job), default);

    private void DrawWorkshop(Painter painter, SKRect area)
    {
        // Only the unchanging backdrop goes into the still; the engineers and the phone change
        // with stage and share and are drawn over it afresh.
        painter.Still(area, radius: 26, draw: still =>
        {
            still.Box(area, Fill.Down(Palette.Night, Palette.Dusk));
            still.Circle(area.Centre(), 220, Fill.Glow(Palette.Sky.Faded(0.45f)));
            still.Box(area with { Top = area.Bottom - 46 }, Palette.Navy);
            still.Art(Geometry.Around(area.MidX, area.Bottom - 32, 210, 52), "core/pedestal");
        });

        var figure = Geometry.Around(96, area.Bottom - 126, 160, 220);
        man.DrawStanding(painter, figure, Poses[development.Stage]);
        // Mirrors the same figure about the area's centre, so the second engineer faces the first
        // from the other side in the same pose.
        using (painter.Stretch(-1, 1, area.Centre())) woman.DrawStanding(painter, figure, Poses[development.Stage]);

        // The move comes before the zoom, so 154 counts in the popup's units, while what follows
        // is in the phone's own, with its centre at 0, 0.
        using var origin = painter.Move(area.MidX, 154);
        using var units = painter.Zoom(PhoneScale, PhoneScale);
        var reach = Geometry.Around(0, 0, Design.Shape.Body.X, Design.Shape.Body.Y).Inset(-14);
        // The y axis points down, so the level starts at the bottom edge for share 0, lies a
        // quarter of the way up at 0.25 and reaches the top at 1.
        var level = reach.Bottom - reach.Height * share;
        // The phone is drawn twice with clips that meet at the level: in the model finish above
        // it, in the design's own finish below.
        using (painter.Clip(reach with { Bottom = level })) new PhoneDrawing(Design, Finish.Model).DrawFront(painter);
        using (painter.Clip(reach.Inset(-60) with { Top = level })) new PhoneDrawing(Design).DrawFront(painter);
        // A bar 12 units high covers the seam and juts out 25 on either side; it goes once the
        // phone is fully coloured.
        if (share < 1) painter.Box(Geometry.Around(0, level, reach.Width + 50, 12), Palette.Sky, 6);
    }
}
