/*
 * Shows the app icon and a waiting text, and draws three dots whose state follows only from the
 * time since the view was shown. No counter is kept, so each showing starts with the dots unlit.
 */
namespace Velcastra.Screens.Core;

/// <summary>Asks for a moment's patience, over dots that light up from none to three.</summary>
internal sealed class WaitingView : Box
{
    private const int Dots = 3;
    private const double StepSeconds = 0.15;

    public WaitingView(ScreenContext context)
        : base(Palette.Paper, radius: 36)
    {
        (X, Y, Lip, LipHeight) = (Place.Centre(440), Place.Centre(400), Palette.Mist, 10);
        Children.Add(
        [
            new Picture("core/app-icon") { X = Place.Centre(200), Y = Place.Start(40, 200) },
            new Label("waiting.text", Theme.Heading) { X = Place.Fill(24), Y = Place.Start(260, 56), Text = context.Term("Common/wait") },
        ]);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var step = (int)((Clock.Now - ShownSince) / StepSeconds);
        // Asks to be woken when the next step begins, without which the dots might stand still.
        Clock.WakeAt(ShownSince + (step + 1) * StepSeconds);
        // Four steps make a round of 0.6 seconds: 0.5 seconds in, step 3 lights all three dots,
        // and at 0.65 step 4 lights none.
        var lit = step % (Dots + 1);
        for (var dot = 0; dot < Dots; dot++)
            painter.Circle(new SKPoint(Area.MidX + (dot - 1) * 44, Area.Bottom - 50), 12, dot < lit ? Palette.Blue : Palette.Line);
    }
}
