namespace Velcastra.Screens.Core;

/// <summary>Something that shows for a moment and removes itself.</summary>
public interface IEffect
{
    double Seconds { get; }

    /// <param name="age">Seconds since it began.</param>
    void Draw(Painter painter, SKRect screen, float age);
}

/// <summary>Where effects play, over the main scene and the designer. It takes no pointer.</summary>
public sealed class EffectLayer(Stage stage, GraphicsQuality quality) : Widget
{
    private readonly List<(IEffect Effect, double Start)> playing = [];

    private readonly int most = quality switch
    {
        GraphicsQuality.Low => 10,
        GraphicsQuality.Medium => 20,
        _ => 40,
    };

    /// <summary>Where the pointer is on this layer; the middle of the screen if it is away.</summary>
    public SKPoint Pointer => stage.Pointer.Position is { } pixel ? FromPixels(pixel) : Area.Centre();

    public void Add(IEffect effect)
    {
        RemoveFinished();
        if (playing.Count >= most) playing.Remove(playing.MinBy(entry => entry.Start + entry.Effect.Seconds));
        playing.Add((effect, stage.Clock.Now));
    }

    protected override void Draw(Painter painter)
    {
        RemoveFinished();
        foreach (var (effect, start) in playing) effect.Draw(painter, Area, (float)(Clock.Smooth - start));
    }

    private void RemoveFinished() => playing.RemoveAll(entry => stage.Clock.Now - entry.Start >= entry.Effect.Seconds);
}
