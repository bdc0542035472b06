/*
 * Animates a new hire's arrival from the time since the lobby was shown, with no state of its own.
 * DrawNewcomer turns that time into position, size and pose, while WalkIn.HasArrived lets the
 * greeting appear.
 */
using Velcastra.Game.Office;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Office;

/// <summary>The newcomer walks from the doors down the carpet, and then waves.</summary>
internal sealed class Lobby : Widget
{
    private const float Width = 536;
    private const float Height = 402;
    private const float SizeAtDoors = 0.64f;
    private const float SolesAtDoors = 300;

    /// <summary>
    /// Where the walk ends: centred across the lobby, with the soles at 116 + 264 = 380.
    /// </summary>
    private static readonly SKRect Standing = SKRect.Create(new SKPoint(Width / 2 - 96, 116), new SKSize(192, 264));

    private readonly ScreenContext context;

    public Lobby(ScreenContext context)
    {
        this.context = context;
        (X, Y) = (Place.Centre(Width), Place.Centre(Height));
        Children.Add(new Picture("office/lobby") { Radius = 22 });
        Children.Add(new Drawn((painter, _) => DrawNewcomer(painter)));
        Children.Add(new Bubble("walkIn.hello", Greeting));
    }

    private Speech? Greeting() =>
        context.Game.WalkIn.HasArrived ? new Speech(context.Texts["WalkIn/hello"], new SKPoint(Standing.MidX, Standing.Top + 14)) : null;

    private void DrawNewcomer(Painter painter)
    {
        var way = Clock.Progress(ShownSince, WalkIn.ArrivalSeconds);
        // Two and a half swings bring the sine back to zero at the end, so the walk stops with the
        // legs together.
        var stride = MathF.Sin(way * 2.5f * MathF.Tau);
        var pose = way < 1 ? Pose.Walking(stride) : Pose.Waving(MathF.Sin((float)(Clock.Idle * 9 % Math.Tau))) with { HeadTilt = -3 };
        var size = float.Lerp(SizeAtDoors, 1, way);
        var soles = new SKPoint(Standing.MidX, Standing.Bottom);

        // Starts 300 - 380 = -80, that is 80 higher up, and sinks to 0 as the newcomer comes
        // nearer.
        using var approach = painter.Move(0, (SolesAtDoors - soles.Y) * (1 - way));
        // Scaling about the soles keeps the feet on the carpet while the figure grows from 0.64 to
        // full size.
        using var perspective = painter.Stretch(size, size, soles);
        painter.Oval(Geometry.Around(soles.X, soles.Y - 5, 110, 22), Palette.Ink.Faded(0.22f));
        var figure = new StaffFigure(context.Game.WalkIn.Newcomer, context.Game.Founder.Gender);
        // The body bobs up to 4 at each full stride. The shadow is drawn before this, so it stays
        // on the ground.
        using (painter.Move(0, -4 * MathF.Abs(stride))) figure.DrawStanding(painter, Standing, pose);
    }
}
