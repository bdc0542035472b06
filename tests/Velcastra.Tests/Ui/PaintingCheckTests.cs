using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Ui;

public class PaintingCheckTests
{
    [Theory]
    [InlineData(true, false, null)]
    [InlineData(false, false, "20000 pixels within [300, 1200, 200, 100]")]
    [InlineData(false, true, "9800 pixels within [402, 1200, 98, 100]")]
    public void The_check_fails_on_a_drawing_that_shows_more_than_it_records(bool recordsItsShade, bool isPartlyPainted, string? stale)
    {
        using var game = TestGame.Returning();
        game.PaintingCheckFrames = 3;
        var shade = new Shade { Red = 40 };

        // The same box in every frame, in a shade that only the recorded one tells the comparison of frames about: the other is given
        // what holds the shade, which is the same from frame to frame while the shade in it changes. Beneath the left of it, one whose
        // colour changes with the shade, so that only its right is left as it was, right up to the painted edge.
        game.Stage.Root.Children.Add(new Drawn((painter, _) =>
        {
            var area = SKRect.Create(300, 1200, 200, 100);
            if (isPartlyPainted) painter.Box(SKRect.Create(250, 1150, 150, 200), new SKColor(0, shade.Red, 0));
            if (recordsItsShade) painter.Custom(area, shade.Red, static (canvas, red) => canvas.DrawColor(new SKColor(red, 0, 0)));
            else painter.Custom(area, shade, static (canvas, held) => canvas.DrawColor(new SKColor(held.Red, 0, 0)));
        }));
        game.Wait(0.1);
        shade.Red = 220;

        var fault = Record.Exception(() => game.Wait(0.1));

        if (stale is null) Assert.Null(fault);
        else Assert.EndsWith($"was left stale: it differs from the whole screen painted anew in {stale}", Assert.IsType<PaintingMismatchException>(fault).Message);
    }

    [Fact]
    public void Smoothing_beside_the_edges_of_what_is_painted_passes_the_check()
    {
        using var game = TestGame.Returning();
        game.PaintingCheckFrames = 1;
        var frame = 0;

        // Cards with a lip and an outline, such as a toast's, and boxes that come and go across their rounded corners at fractions of
        // a pixel: what is painted where a box was or is cuts through the corners' smoothed edges.
        game.Stage.Root.Children.Add(new Drawn((painter, _) =>
        {
            using var zoom = painter.Zoom(1.5f, 1.5f);
            for (var toast = 0; toast < 12; toast++)
            {
                var card = SKRect.Create(20 + 240 * (toast % 3) + 0.37f * toast, 150 + 110 * (toast / 3) + 0.23f * toast, 200, 80);
                painter.Box(new SKRect(card.Left, card.Bottom - 56, card.Right, card.Bottom + 6), SKColors.Goldenrod, 28);
                painter.Box(card, SKColors.White, 28);
                painter.Outline(card, SKColors.Gold, 28, 4);
                var across = card.Left - 4 + frame % 30 * 0.7f;
                if (frame % 3 == toast % 3) painter.Box(SKRect.Create(across, card.Top - 8, 30, 20 + toast % 4 * 20), SKColors.Teal.WithAlpha((byte)(frame * 7)));
            }
        }));

        for (frame = 0; frame < 60; frame++) game.Wait(0.02);
    }

    private sealed class Shade
    {
        public byte Red { get; set; }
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
