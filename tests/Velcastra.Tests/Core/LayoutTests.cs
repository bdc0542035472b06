/*
 * Checks how the game fits different screens, from the bare scale calculation to the controls of a
 * running game. The first test builds a ScreenLayout directly, while the others start a returning
 * game on TestGame.Phone with another screen size. Positions are read from the live game, so a
 * control has to be on show before its rectangle is asked for.
 */
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace Velcastra.Tests.Core;

public class LayoutTests
{
    /// <summary>
    /// Both factors are compared exactly, without a tolerance. The variant counts as well as the
    /// size: 590 by 1000 gives 0.77 for Amazon but 0.82 for iOS. The two factors may also differ,
    /// as 1000 by 1760 shows with 0.82 and 0.85.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, StoreVariant.Android, 0.8f, 0.8f)]
    [InlineData(1000, 1760, StoreVariant.Android, 0.82f, 0.85f)]
    [InlineData(1080, 2160, StoreVariant.Android, 0.7f, 0.7f)]
    [InlineData(768, 1024, StoreVariant.Android, 1f, 1f)]
    [InlineData(800, 1280, StoreVariant.Android, 0.88f, 0.88f)]
    [InlineData(700, 1000, StoreVariant.Android, 0.925f, 0.925f)]
    [InlineData(320, 480, StoreVariant.Android, 0.63f, 0.66f)]
    [InlineData(640, 960, StoreVariant.Android, 0.84f, 0.87f)]
    [InlineData(768, 1280, StoreVariant.Android, 0.83f, 0.83f)]
    [InlineData(720, 1180, StoreVariant.Android, 0.64f, 0.64f)]
    [InlineData(590, 1000, StoreVariant.Amazon, 0.77f, 0.77f)]
    [InlineData(590, 1000, StoreVariant.Ios, 0.82f, 0.82f)]
    [InlineData(750, 1334, StoreVariant.Ios, 0.64f, 0.64f)]
    [InlineData(475, 1000, StoreVariant.Android, 0.675f, 0.675f)]
    [InlineData(1920, 1080, StoreVariant.Android, 0.65f, 0.65f)]
    public void The_scale_follows_the_screen(int width, int height, StoreVariant variant, float x, float y)
    {
        var layout = new ScreenLayout(TestGame.Phone with { Screen = new(width, height), Variant = variant }, NullLogger.Instance);

        Assert.Equal((x, y), (layout.ScaleX, layout.ScaleY));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(768, 1024)]
    [InlineData(1080, 2160)]
    [InlineData(800, 1280)]
    [InlineData(640, 960)]
    [InlineData(1920, 1080)]
    [InlineData(800, 2400)]
    public void Controls_stay_on_the_screen_and_apart_and_panels_under_the_header_with_and_without_the_banner(int width, int height)
    {
        using var game = TestGame.Returning(device: TestGame.Phone with { Screen = new(width, height) });
        Check();
        game.Game.AdFree.Grant();
        Check();

        // Has to start on the main screen and returns there by closing the lists, so that it can
        // run a second time after the ad-free grant.
        void Check()
        {
            game.AssertLegible();
            var controls = game.Controls().Where(id => id.StartsWith("main.", StringComparison.Ordinal)).Select(game.Where).ToList();
            Assert.All(controls, control => Assert.True(SKRect.Create(width, height).Contains(control)));
            // A control intersects itself, so exactly one match means that it overlaps no other
            // control.
            Assert.All(controls, control => Assert.Single(controls, control.IntersectsWith));

            // A panel hides the main screen, so it starts right under the header rather than leave bare sky above it.
            var header = game.Where("main.perSecond").Bottom;
            game.Click("main.menu");
            // The gap may be zero but not negative, which would put the tabs over the header. On a
            // screen 1920 high it may reach 96 pixels.
            Assert.InRange(game.Where("lists.tab.territories").Top - header, 0, 0.05f * height);
            game.Click("lists.close");
        }
    }

    [Theory]
    [InlineData(768, 1024, true)]
    [InlineData(1080, 1920, false)]
    public void Only_a_tablet_is_noted_in_the_log(int width, int height, bool noted)
    {
        using var game = TestGame.Returning(device: TestGame.Phone with { Screen = new(width, height) });

        Assert.Equal(noted, File.ReadLines(game.PathOf("velcastra.log")).Any(line => line.EndsWith(" Ipad", StringComparison.Ordinal)));
    }
}
