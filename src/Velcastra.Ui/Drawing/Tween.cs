namespace Velcastra.Ui.Drawing;

/// <summary>A value that glides to wherever it is told to be. It starts out at its first target.</summary>
public sealed class Tween(double seconds)
{
    private float from;
    private float? to;
    private double start = double.NegativeInfinity;

    public float Towards(float target, FrameClock clock)
    {
        if (to is { } old && old != target) (from, start) = (ValueOnWayTo(old, clock), clock.Now);
        to = target;
        return ValueOnWayTo(target, clock);
    }

    public void Jump(float value) => (to, start) = (value, double.NegativeInfinity);

    private float ValueOnWayTo(float target, FrameClock clock) => float.Lerp(from, target, Ease.Out(clock.Progress(start, seconds)));
}
