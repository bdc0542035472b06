using Velcastra.Game.Ads;
using Velcastra.Screens.Audio;

namespace Velcastra.Screens.Ads;

/// <summary>The wheel in its ring of lamps, under a pointer that each passing peg flicks aside.</summary>
internal sealed class WheelView : Widget
{
    private const float Size = 556;
    private const float Rim = 30;
    private const int Lamps = 18;
    private const float FlickDegrees = 24;

    private static readonly Func<float, float>[] Curves =
    [
        Ease.Out,
        time => 1 - MathF.Pow(1 - time, 2.3f),
        time => 1 - MathF.Pow(1 - time, 4) * (1 + 4 * time),
    ];

    private readonly ScreenContext context;
    private readonly SpinWheel wheel;
    private readonly WheelFace face;
    private Motion motion = new(From: 0, To: 0, Start: double.NegativeInfinity, Seconds: 0, Ease.Out);

    // How many segments have passed the pointer; at a whole number it points at the middle of one.
    private float position;

    // How many pass it a second.
    private float speed;

    public WheelView(ScreenContext context)
        : base("wheel.pointer")
    {
        (this.context, wheel) = (context, context.Game.SpinWheel);
        (X, Y) = (Place.Centre(Size), Place.Centre(Size + 8));
        face = new WheelFace(wheel.Prizes, () => position, () => position != motion.To, () => speed) { X = Place.Fill(Rim), Y = Place.Fill(Rim, Rim + 8) };
        Children.Add([face, new Drawn(DrawFittings)]);
        wheel.Started += Turn;
    }

    /// <summary>What stands under the pointer.</summary>
    public override string ShownText => face.TextOf(SegmentAt(position));

    private static SKPoint Centre => new(Size / 2, Size / 2);

    private bool HasWon => wheel.IsBusy && position == motion.To;

    protected override void OnUpdate()
    {
        const float Moment = 0.01f;
        var (passed, progress) = (SegmentAt(position), Clock.Progress(motion.Start, motion.Seconds));
        position = float.Lerp(motion.From, motion.To, motion.Curve(progress));
        var before = float.Lerp(motion.From, motion.To, motion.Curve(Math.Max(0, progress - Moment)));
        speed = motion.Seconds > 0 ? (position - before) / (Moment * (float)motion.Seconds) : 0;
        if (SegmentAt(position) != passed) context.Sounds.Play(Sound.WheelTick);
    }

    protected override void Draw(Painter painter)
    {
        painter.Still(Area, DrawRim);

        var beat = (int)(Clock.Idle * (wheel.IsBusy ? 6 : 1.5));
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            var (sin, cos) = MathF.SinCos(lamp * MathF.Tau / Lamps);
            var at = Centre + new SKPoint(sin * (Size / 2 - 13), -cos * (Size / 2 - 13));
            var isLit = (HasWon ? beat : beat + lamp) % 2 == 0;
            if (isLit) DrawGlow(painter, at);
            painter.Circle(at, 6.5f, isLit ? Palette.Cream : Palette.Muted);
        }
    }

    private static void DrawRim(Painter painter)
    {
        painter.Circle(Centre + new SKPoint(0, 8), Size / 2, Palette.Ink);
        painter.Circle(Centre, Size / 2, Fill.Down(Palette.Navy, Palette.Night));
        painter.Circle(Centre, Size / 2 - Rim + 5, Palette.Amber);
    }

    // Kept as one picture for all the lamps, since a gradient costs many times a copy of its pixels, and they blink all through a spin.
    private static void DrawGlow(Painter painter, SKPoint at)
    {
        const float Radius = 15;
        using var move = painter.Move(at.X - Radius, at.Y - Radius);
        painter.Still(SKRect.Create(2 * Radius, 2 * Radius), glow => glow.Circle(new SKPoint(Radius, Radius), Radius, Fill.Glow(Palette.Amber)));
    }

    private static int SegmentAt(float position) => (int)MathF.Round(position) % WheelPrizes.Segments;

    private void Turn(WheelSpin spin)
    {
        var from = SegmentAt(position);
        var to = (spin.Segment < from ? spin.Turns + 1 : spin.Turns) * WheelPrizes.Segments + spin.Segment;
        motion = new Motion(from, to, Clock.Now, spin.Seconds, Curves[context.Random.Next(Curves.Length)]);
    }

    private void DrawFittings(Painter painter, SKRect area)
    {
        if (HasWon) painter.Custom(face.Frame, face.Frame, WheelFace.DimAllButTop);
        painter.Circle(Centre + new SKPoint(0, 4), 46, Palette.Ink.Faded(0.35f));
        painter.Circle(Centre, 44, Palette.White);
        painter.Art(Geometry.Around(Centre.X, Centre.Y, 80, 80), "core/coin");

        // A peg pushes the pointer aside as it comes up, and lets it snap back once it is past.
        var phase = position % 1;
        var push = Ease.Span(phase, 0.3f, 0.25f) - Ease.Span(phase, 0.55f, 0.1f);
        using var flick = painter.Turn(-FlickDegrees * push, new SKPoint(Centre.X, 2));
        painter.Art(SKRect.Create(Centre.X - 28, -24, 56, 76), "ads/wheel-pointer");
    }

    private sealed record Motion(float From, float To, double Start, double Seconds, Func<float, float> Curve);
}
