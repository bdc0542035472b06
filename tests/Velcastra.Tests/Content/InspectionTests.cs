/*
 * Checks that Inspection.Of reports a flaw that is really there. Each case starts a returning
 * player's game, adds one faulty widget to the main screen and looks for its kind among the
 * findings.
 */
using Velcastra.Dev.Gallery;
using Velcastra.Screens;
using Velcastra.Screens.Core;
using Velcastra.Ui;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Content;

public class InspectionTests
{
    [Theory]
    [InlineData(FlawKind.Overflows)]
    [InlineData(FlawKind.CutOff)]
    [InlineData(FlawKind.TooSmall)]
    [InlineData(FlawKind.LacksGlyph)]
    [InlineData(FlawKind.OffScreen)]
    [InlineData(FlawKind.UnderBanner)]
    [InlineData(FlawKind.Shrunk)]
    public void A_flaw_planted_on_the_main_screen_is_found(FlawKind kind)
    {
        using var game = TestGame.Returning();
        game.Wait(1);
        // The screen has to be free of flaws first, or a kind that was already there would pass
        // for the planted one.
        Assert.Empty(Inspection.Of(game.Stage));

        game.Stage.Root.ShownTree().OfType<MainScreen>().Single().Children.Add(Planted(kind));

        Assert.Contains(kind, Inspection.Of(game.Stage).Select(flaw => flaw.Kind));
    }

    /// <summary>
    /// The last arm makes the control for UnderBanner. A kind added to the cases above without an
    /// arm of its own would get that control as well, so give each new kind its own arm.
    /// </summary>
    private static Widget Planted(FlawKind kind) => kind switch
    {
        FlawKind.Overflows => Text("Much too long for its place", Place.Centre(40)),
        FlawKind.Shrunk => Text("Rather long for its place", Place.Centre(200)),
        FlawKind.CutOff => Text("Half of it is outside", Place.Start(-150, 300)),
        FlawKind.LacksGlyph => Text("\U0010FFFD", Place.Centre(300)),
        FlawKind.TooSmall => new Zoomed(_ => new(0.4f, 0.4f)) { Children = { Text("Tiny", Place.Centre(300)) } },
        FlawKind.OffScreen => Control(Place.End(-10, 80), Place.Centre(80)),
        _ => Control(Place.Centre(80), Place.End(90, 80)),
    };

    private static Clickable Control(Place x, Place y) => new("planted") { X = x, Y = y, Pressed = () => { } };

    private static Label Text(string text, Place x) => new(Theme.Heading) { X = x, Y = Place.Centre(36), Text = () => text };
}
