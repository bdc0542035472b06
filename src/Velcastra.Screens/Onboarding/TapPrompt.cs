/*
 * Shows a tapping hand over the showroom and a row with a hint and a skip button at the height of
 * the menu icon. Both are children of this widget, so its one Shown condition governs them
 * together.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Onboarding;

/// <summary>The hand that asks for the first taps, and the line that stands in for the bottom bar's icons meanwhile.</summary>
internal sealed class TapPrompt : Widget
{
    private const float HandSize = 130;

    /// <summary>
    /// The fingertip's place in the picture, scaled from a grid of 96 to HandSize: about (51.5,
    /// 5.4).
    /// </summary>
    private static readonly SKPoint Fingertip = new(HandSize * 38 / 96, HandSize * 4 / 96);

    public TapPrompt(ScreenContext context, MainLayout layout)
    {
        var game = context.Game;
        Shown = () => game.Tutorial.AsksForTaps && !game.Panels.AnyPopupOpen;
        Children.Add(new Widget("tutorial.hand") { Placement = layout.Showroom, Children = { new Drawn(DrawHand) } });
        Children.Add(new Row(gap: 20)
        {
            Placement = screen => Geometry.Around(screen.Width / 2, layout.Icon(screen, IconSlot.Menu).MidY, 660, 76),
            Children =
            {
                new Label(Theme.RowTitle.In(Palette.White).Left) { Text = context.Term("Tutorial/tap") },
                new Button("tutorial.skip", Theme.Quiet)
                {
                    X = Place.Centre(210),
                    Text = context.Term("Tutorial/skip"),
                    Pressed = game.Tutorial.AskToSkip,
                },
            },
        });
    }

    private static void DrawHand(Painter painter, SKRect showroom)
    {
        var target = new SKPoint(showroom.MidX + 16, showroom.MidY);
        // The fraction of Idle, running from 0 up to 1 and then starting over.
        var beat = (float)(painter.Clock.Idle % 1);
        // The ring widens as it fades: halfway, its radius is 45 and its opacity 0.3.
        painter.Circle(target, 20 + 50 * beat, Palette.White.Faded(0.6f * (1 - beat)));

        // Zero at both ends of the beat, so the fingertip meets the target just as the ring
        // starts; halfway, the hand is 11 to the right and 22 down.
        var lift = 22 * MathF.Sin(beat * MathF.PI);
        using (painter.Move(target.X - Fingertip.X + lift / 2, target.Y - Fingertip.Y + lift))
            painter.Art(SKRect.Create(HandSize, HandSize), "core/hand");
    }
}
