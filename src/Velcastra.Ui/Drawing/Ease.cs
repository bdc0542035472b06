namespace Velcastra.Ui.Drawing;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    /// <summary>How far <paramref name="time"/> is through the stretch that begins at <paramref name="start"/>.</summary>
    public static float Span(float time, float start, float length) => Math.Clamp((time - start) / length, 0, 1);

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Goes a little too far and comes back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
