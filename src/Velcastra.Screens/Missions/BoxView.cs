/*
 * Draws the reward box from the stage that the RewardBox has reached. OnUpdate notes each change
 * of stage and its time, and the drawing methods work out their motion from that time, so no
 * animation is stored or started elsewhere.
 */
using Velcastra.Game.Missions;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

/// <summary>The reward box on its golden rays: it bobs while shut, rattles as it opens and then throws off its lid.</summary>
internal sealed class BoxView : Widget
{
    private const float Size = 300;
    private const double LidSeconds = 0.6;

    private readonly RewardBox box;
    /// <summary>
    /// The stage last seen, kept with its starting time so that the two always change together.
    /// </summary>
    private BoxStage stage;
    private double stageSince;

    public BoxView(RewardBox box)
    {
        this.box = box;
        (X, Y) = (Place.Centre(Size), Place.Centre(Size));
        Children.Add(new Spotlight(new Drawn(DrawBox), Size) { IsReward = true });
    }

    protected override void OnUpdate()
    {
        if (stage != box.Stage) (stage, stageSince) = (box.Stage, Clock.Now);
    }

    private void DrawBox(Painter painter, SKRect area)
    {
        // Relies on the order of BoxStage: whatever comes before Revealed is drawn shut, and
        // whatever comes after it is an open box without the lid.
        if (stage < BoxStage.Revealed)
        {
            DrawShut(painter, area);
            return;
        }

        painter.Art(area, "missions/box-open");
        if (stage == BoxStage.Revealed) DrawLid(painter, area, Clock.Progress(stageSince, LidSeconds));
    }

    private void DrawShut(Painter painter, SKRect area)
    {
        // Runs from 0 to 1 while the box opens, over the same seconds as the game's own step, and
        // stays 0 otherwise.
        var strain = stage == BoxStage.Opening ? Clock.Progress(stageSince, RewardBox.StepSeconds) : 0;
        // The rattle grows with the strain, up to 10 degrees either way; halfway through, the
        // swing is at most 5. The idle sway stays within 2 degrees.
        var degrees = stage == BoxStage.Opening ? 10 * strain * MathF.Sin(40 * strain) : 2 * (float)Math.Sin(3 * Clock.Idle);
        // Turning and stretching about the middle of the bottom edge keeps the box standing on its
        // spot.
        var foot = new SKPoint(area.MidX, area.Bottom);
        using var turn = painter.Turn(degrees, foot);
        using var squash = painter.Stretch(1 + 0.08f * strain, 1 - 0.08f * strain, foot);
        painter.Art(area, "missions/box-closed");
    }

    // It hops off to the side and tumbles down, never up into the title over the box.
    private static void DrawLid(Painter painter, SKRect area, float flight)
    {
        // Stays at 1 or above for the first half of the flight and then falls to 0, so the lid has
        // vanished when it ends.
        using var fade = painter.Fade(2 - 2 * flight);
        // Down is positive: at a flight of 0.2 the lid is about 10 above its place, at 0.5 it is
        // 2.5 below, and at the end 110 below.
        using var move = painter.Move(-170 * Ease.Out(flight), -25 * MathF.Sin(MathF.PI * flight) + 110 * flight * flight);
        using var turn = painter.Turn(-70 * flight, area.Centre());
        painter.Art(area, "missions/box-lid");
    }
}
