using Velcastra.Screens.Core.Effects;

namespace Velcastra.Screens.Core;

/// <summary>Where effects play, over the main scene and its popups. It takes no pointer.</summary>
public sealed class EffectLayer(Stage stage, GraphicsQuality quality, Random random) : Widget
{
    private const float FanWidth = 520;

    private readonly List<Effect> playing = [];
    private int taps;

    private readonly (int Effects, int Scraps) most = quality switch
    {
        GraphicsQuality.Low => (12, 24),
        GraphicsQuality.Medium => (24, 48),
        _ => (48, 90),
    };

    /// <summary>Where the pointer is on this layer; the middle of the screen if it is away.</summary>
    public SKPoint Pointer => stage.Pointer.Position is { } pixel ? FromPixels(pixel) : Area.Centre();

    /// <summary>A gain or a spend rising from where it happened.</summary>
    public void FloatCash(BigAmount change, SKPoint at) => Play(EffectVariant.Drift, at, CashLooks.Text(change));

    /// <summary>What a tap earned, and a coin that springs away from it.</summary>
    public void FloatTap(BigAmount earned, SKPoint at)
    {
        if (quality != GraphicsQuality.Low) Throw(EffectVariant.Flick, at, "core/coin", count: 1, size: 44, fall: 130);

        // Quick taps on one spot take turns on either side of it, so that their amounts do not smear into each other.
        var side = taps++ % 2 == 0 ? -1 : 1;
        FloatCash(earned, at + new SKPoint(side * random.Next(100, 141), random.Next(-40, 11)));
    }

    /// <summary>Coins and bills from the pointer, for a collect or a claim.</summary>
    public void BurstMoney()
    {
        Throw(EffectVariant.Toss, Pointer, "core/coin", count: random.Next(4, 7), size: 64, fall: 420);
        Throw(EffectVariant.Flight, Pointer, "core/bill", count: random.Next(2, 4), size: 92, fall: 160);
    }

    /// <summary>From the middle of the screen, which need not have been laid out yet.</summary>
    public void BurstConfetti() => Play(EffectVariant.Shower, SKPoint.Empty, new Confetti(most.Scraps, random).Draw);

    protected override void Draw(Painter painter)
    {
        RemoveFinished();
        foreach (var effect in playing) effect.Draw(painter, Area);
    }

    private void Play(EffectVariant variant, SKPoint at, EffectLook look)
    {
        RemoveFinished();
        if (playing.Count >= most.Effects) playing.Remove(playing.MinBy(effect => effect.End)!);
        playing.Add(new Effect(variant, at, look, stage.Clock.Now));
    }

    private void Throw(EffectVariant variant, SKPoint at, string art, int count, float size, int fall)
    {
        // Each flies within its own share of the fan, so that they never clump.
        for (var piece = 0; piece < count; piece++)
        {
            var sideways = FanWidth * ((piece + random.NextSingle()) / count - 0.5f);
            Play(variant, at, CashLooks.Thrown(art, size, new SKPoint(sideways, random.Next(fall / 2, fall * 3 / 2)), spin: sideways));
        }
    }

    private void RemoveFinished() => playing.RemoveAll(effect => stage.Clock.Now >= effect.End);
}
