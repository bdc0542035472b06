using Velcastra.Screens.Core.Effects;

namespace Velcastra.Screens.Office;

/// <summary>The smoke over one place on a floor. It scrolls with the floor, and waits until the floor is on show.</summary>
internal sealed class SmokePuff(double seconds) : Widget
{
    private bool isDue;
    private double start = double.NegativeInfinity;

    /// <summary>It has not yet reached its thickest, so what comes out of it should stay unseen.</summary>
    public bool IsGathering => isDue || Clock.Now - start < seconds / 2;

    public void Play() => isDue = true;

    protected override void OnUpdate()
    {
        if (isDue) (isDue, start) = (false, Clock.Now);
    }

    protected override void Draw(Painter painter) => Smoke.Draw(painter, Area.Centre(), Area.Height, Clock.Progress(start, seconds));
}
