using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Ui;

public class PaintingCheckTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_check_fails_on_a_drawing_that_shows_more_than_it_records(bool recordsItsShade)
    {
        using var game = TestGame.Returning();
        game.PaintingCheckFrames = 3;
        byte shade = 40;

        // The same box in every frame, in a shade that only the recorded one tells the comparison of frames about.
        game.Stage.Root.Children.Add(new Drawn((painter, _) =>
        {
            var area = SKRect.Create(300, 1200, 200, 100);
            if (recordsItsShade) painter.Custom(area, shade, static (canvas, red) => canvas.DrawColor(new SKColor(red, 0, 0)));
            else painter.Custom(area, 0, (canvas, _) => canvas.DrawColor(new SKColor(shade, 0, 0)));
        }));
        game.Wait(0.1);
        shade = 220;

        var fault = Record.Exception(() => game.Wait(0.1));

        if (recordsItsShade) Assert.Null(fault);
        else Assert.Matches(@"^frame \d+ since the launch, .* in 20000 pixels within \[300, 1200, 200, 100\]$", Assert.IsType<PaintingMismatchException>(fault).Message);
    }

    // Marks piled high on a letter, as an old save's name may have them, are painted only within the text's own area: a box that
    // changes above it is painted anew without leaving a piece of them behind.
    [Fact]
    public void A_text_paints_nothing_outside_its_area()
    {
        using var game = TestGame.Returning();
        game.PaintingCheckFrames = 1;
        var shade = (byte)40;
        var name = "ก" + new string('\u0E49', 40) + new string('\u0E38', 20) + " Phones";
        game.Stage.Root.Children.Add(new Drawn((painter, _) =>
        {
            painter.Box(SKRect.Create(300, 1000, 300, 120), new SKColor(shade, 0, 0));
            painter.Text(SKRect.Create(300, 1150, 300, 50), name, Velcastra.Screens.Theme.Body);
        }));
        game.Wait(0.1);
        shade = 220;

        Assert.Null(Record.Exception(() => game.Wait(0.1)));
    }
}
