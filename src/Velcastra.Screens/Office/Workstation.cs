using Velcastra.Game.Office;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Office;

/// <summary>A role's place on its floor. Its holder moves through a handful of poses, each of which is rendered only once.</summary>
internal sealed class Workstation : Widget
{
    private const int BeatsPerSecond = 4;
    private const int BeatsBetweenBreaks = 37;
    private const int BreakBeats = 6;

    private static readonly Pose[] Typing = [Pose.Typing(-1), Pose.Typing(0), Pose.Typing(1), Pose.Typing(0)];

    private readonly ScreenContext context;
    private readonly StaffRole role;

    public Workstation(ScreenContext context, StaffRole role)
    {
        (this.context, this.role) = (context, role);
        var game = context.Game;
        Placement = _ => FloorPlan.DeskOf(role);
        Shown = () => game.Staff.IsHired(role);

        var smoke = new SmokePuff(2 * WalkIn.SmokeSeconds);
        game.WalkIn.Seating += seated =>
        {
            if (seated == role) smoke.Play();
        };
        Children.Add(new Widget($"office.staff.{role.Row}")
        {
            Shown = () => game.WalkIn.IsSeated(role),
            Children = { new Drawn(DrawHolder) },
        });
        Children.Add(smoke);
    }

    private void DrawHolder(Painter painter, SKRect area)
    {
        var speed = context.Game.WorkPace.Speed;

        // The row sets each person off against the neighbours.
        var beat = (long)Math.Floor(Clock.Idle * BeatsPerSecond * (int)speed + 0.01) + 13 * role.Row;
        var figure = new StaffFigure(role, context.Game.Founder.Gender);
        painter.Still(area, still => figure.DrawSeated(still, area, PoseAt(beat, speed)));
        if (speed == WorkSpeed.Tripled) DrawSweat(painter, area, beat);
    }

    private static Pose PoseAt(long beat, WorkSpeed speed)
    {
        var (shift, beatOfShift) = Math.DivRem(beat, BeatsBetweenBreaks);
        return speed == WorkSpeed.Normal && beatOfShift < BreakBeats
            ? Pose.Resting with { HeadTilt = shift % 2 == 0 ? 5 : -5 }
            : Typing[beat % Typing.Length];
    }

    private static void DrawSweat(Painter painter, SKRect area, long beat)
    {
        var (side, flown) = (beat / 4 % 2 == 0 ? 1 : -1, beat % 4 / 3f);
        var drop = new SKPoint(area.MidX + side * area.Width * (0.27f + 0.13f * flown), area.Height * (0.18f + 0.08f * flown * flown));

        // A round body under a point, and a glint: a few flat shapes, since every figure at work sweats at every beat.
        painter.Oval(Geometry.Around(drop.X, drop.Y + 2, 11, 12), Palette.Sky);
        using (painter.Turn(45, drop + new SKPoint(0, -2))) painter.Box(Geometry.Around(drop.X, drop.Y - 2, 7.5f, 7.5f), Palette.Sky, radius: 1);
        painter.Circle(drop + new SKPoint(-2, 2), 1.6f, Palette.White);
    }
}
