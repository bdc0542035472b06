/*
 * Checks what moves in the office while a returning player looks on: staff speed, wheel scrolling,
 * repainting and visiting customers. Each test starts its own game, sends clicks or raw pointer
 * events, and lets game time pass with Wait before it reads the state. Hire fills the save with
 * staff beforehand, and IsInView tells which floor stands at the top.
 */
using SkiaSharp;
using Velcastra.Game.Office;
using Velcastra.Ui.Drawing;

namespace Velcastra.Tests.Office;

public class OfficeLifeTests
{
    /// <summary>
    /// One and six taps double the speed and seven triple it, while seven taps on the office itself
    /// leave it normal.
    /// </summary>
    [Theory]
    [InlineData("main.product", 1, WorkSpeed.Doubled)]
    [InlineData("main.product", 6, WorkSpeed.Doubled)]
    [InlineData("main.product", 7, WorkSpeed.Tripled)]
    [InlineData("office.floors", 7, WorkSpeed.Normal)]
    public void The_staff_keep_pace_with_the_last_seconds_taps_on_the_product(string target, int taps, WorkSpeed speed)
    {
        using var game = TestGame.Returning();

        game.Click(target, taps);
        Assert.Equal(speed, game.Game.WorkPace.Speed);
        game.Wait(1);
        Assert.Equal(WorkSpeed.Normal, game.Game.WorkPace.Speed);
    }

    [Fact]
    public void Taps_leave_the_speed_alone_under_a_popup_and_while_it_is_taken_over()
    {
        using var game = TestGame.Returning();
        var pace = game.Game.WorkPace;

        game.Click("main.product");
        game.Game.Panels.Open(Panel.Quit);
        // Seven counted taps would triple the speed, but under the popup only the earlier product
        // tap, half a second old, still has effect.
        for (var tap = 0; tap < 7; tap++) game.Stage.Pointer.Down(new(5, 5));
        game.Wait(0.5);
        Assert.Equal(WorkSpeed.Doubled, pace.Speed);

        (pace.IsTakenOver, pace.Speed) = (() => true, WorkSpeed.Tripled);
        game.Wait(2);
        Assert.Equal(WorkSpeed.Tripled, pace.Speed);
    }

    /// <summary>
    /// Parts of a notch add up: seven reports of 0.125 make 0.875 and stay on floor 1, twelve make
    /// 1.5 and move one floor, to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(1, 2, 3)]
    [InlineData(0.125f, 7, 1)]
    [InlineData(0.125f, 12, 2)]
    public void The_wheel_moves_a_floor_for_each_whole_notch_however_finely_it_reports(float notches, int reports, int floor)
    {
        using var game = TestGame.Returning(save => save.Hire(Enumerable.Range(0, 29)));
        game.Stage.Pointer.Move(game.Where("office.floors").Centre());

        for (var report = 0; report < reports; report++) game.Stage.Pointer.Wheel(-notches);
        game.Wait(0.5);

        Assert.True(game.IsInView(floor));
    }

    [Fact]
    public void A_full_floor_left_alone_moves_but_repaints_little_of_itself()
    {
        const int frames = 36;
        using var game = TestGame.Returning(save => save.Hire(Enumerable.Range(0, 29)));
        using var surface = SKSurface.Create(new SKImageInfo(1080, 1920));
        var office = game.Where("office.floors");
        game.Stage.Render(surface.Canvas, whole: true);

        var painted = 0f;
        for (var frame = 0; frame < frames; frame++)
        {
            game.Wait(1.0 / 12);
            var areas = game.Stage.Render(surface.Canvas, whole: false).Select(area => SKRect.Intersect(area, office));
            painted += areas.Sum(area => area.Width * area.Height);
        }

        // The lower bound proves that something moves, the upper that the average frame is far
        // from a full repaint, over 36 frames or three seconds.
        Assert.InRange(painted / frames / (office.Width * office.Height), 0.01, 0.2);
    }

    [Fact]
    public void Invited_customers_take_turns_and_begin_again_with_one_of_the_first_three()
    {
        using var game = TestGame.Returning();
        Assert.False(game.Shown("office.customer"));
        game.Quit();
        game.Edit(save => save[Customers.Invited] = 1);
        game.Launch();

        // Each pass takes 18.1 seconds, and its last 7 also bring on the next visitor, so after
        // the eighth pass the new round has already begun.
        for (var turn = 0; turn < 8; turn++)
        {
            game.Wait(11);
            game.AssertLegible();
            Assert.Equal(turn, game.Game.Customers.Visitor);
            game.Wait(0.1);
            Assert.False(game.Shown("office.customer"));
            game.Wait(7);
        }

        Assert.True(game.Game.Customers.Visitor is >= 0 and <= 2);
    }
}
