namespace Velcastra.Ui.Drawing;

/// <summary>The time for animations, in seconds. Reading it for motion is what asks for the next frame.</summary>
public sealed class FrameClock(Func<TimeSpan> time)
{
    private const double SmoothRate = 60;
    private const double IdleRate = 12;

    /// <summary>For noting when something began; asks for no frame.</summary>
    public double Now => time().TotalSeconds;

    /// <summary>For smooth motion: asks for 60 frames a second for as long as it is read.</summary>
    public double Smooth
    {
        get
        {
            WakeAt(Now + 1 / SmoothRate);
            return Now;
        }
    }

    /// <summary>For motion that never ends: moves in 12 steps a second.</summary>
    public double Idle
    {
        get
        {
            var step = Math.Floor(Now * IdleRate);
            WakeAt((step + 1) / IdleRate);
            return step / IdleRate;
        }
    }

    /// <summary>When the next frame is wanted; infinity while nothing moves.</summary>
    public double NextFrame { get; internal set; } = double.PositiveInfinity;

    /// <summary>How far an animation has come, from 0 to 1. Asks for frames until it is over.</summary>
    public float Progress(double start, double seconds) => Now - start >= seconds ? 1 : (float)Math.Max(0, (Smooth - start) / seconds);

    public void WakeAt(double when) => NextFrame = Math.Min(NextFrame, when);
}
