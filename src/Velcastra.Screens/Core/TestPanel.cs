/*
 * Makes a row with one button for each of the game's test tools, shown only while the device is in
 * test mode. A tool's name yields both the button's id and its caption's term, so a new tool needs
 * a text under "Test/" and that name.
 */
namespace Velcastra.Screens.Core;

/// <summary>The strip of tools that only test mode shows.</summary>
internal sealed class TestPanel : Box
{
    public const float Height = 68;

    private static readonly ButtonStyle Tool = Theme.Quiet with { Radius = 14, LipHeight = 4, Text = Theme.Caption.In(Palette.White) };

    public TestPanel(ScreenContext context)
        : base(Palette.Scrim, radius: 18)
    {
        Shown = () => context.Game.Device.IsTestMode;
        Children.Add(new Row(gap: 6)
        {
            X = Place.Fill(6),
            Y = Place.Fill(6),
            Children =
            {
                context.Game.TestTools.All.Select(tool =>
                    new Button($"test.{tool.Name}", Tool) { Text = context.Term($"Test/{tool.Name}"), Pressed = tool.Use }),
            },
        });
    }
}
