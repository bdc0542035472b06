namespace Velcastra.Screens.Core;

/// <summary>Asks for a moment's patience, over dots that grow from none to three.</summary>
internal sealed class WaitingView : Widget
{
    private const int Dots = 3;
    private const double StepSeconds = 0.15;

    public WaitingView(ScreenContext context)
    {
        (X, Y) = (Place.Centre(600), Place.Centre(350));
        Children.Add(new Picture("core/app-icon") { X = Place.Centre(200), Y = Place.Start(0, 200) });
        Children.Add(new Label("waiting.text", Theme.Title.In(Palette.White)) { Y = Place.Start(230, 60), Text = context.Term("Common/wait") });
    }

    protected override void Draw(Painter painter)
    {
        var step = (int)((Clock.Now - ShownSince) / StepSeconds);
        Clock.WakeAt(ShownSince + (step + 1) * StepSeconds);
        for (var dot = 0; dot < step % (Dots + 1); dot++)
            painter.Circle(new SKPoint(Area.MidX + (dot - 1) * 44, Area.Bottom - 20), 12, Palette.Amber);
    }
}
