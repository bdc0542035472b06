using Velcastra.Screens.Core.Effects;

namespace Velcastra.Screens.Core;

/// <summary>Where effects play, over the main scene and the designer. It takes no pointer.</summary>
public sealed class EffectLayer(Stage stage, GraphicsQuality quality, Random random) : Widget
{
    private readonly List<Effect> playing = [];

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
        if (quality != GraphicsQuality.Low) Throw(EffectVariant.Flick, at, "core/coin", size: 56, fall: 130);
        FloatCash(earned, at + new SKPoint(random.Next(-50, 51), 0));
    }

    /// <summary>Coins and bills from the pointer, for a collect or a claim.</summary>
    public void BurstMoney()
    {
        for (var coins = random.Next(4, 7); coins > 0; coins--) Throw(EffectVariant.Toss, Pointer, "core/coin", size: 84, fall: 420);
        for (var bills = random.Next(2, 4); bills > 0; bills--) Throw(EffectVariant.Flight, Pointer, "core/bill", size: 104, fall: 260);
    }

    /// <summary>From the middle of the screen, which need not have been laid out yet.</summary>
    public void BurstConfetti() => Play(EffectVariant.Shower, SKPoint.Empty, new Confetti(most.Scraps, random).Draw);

    public void Play(EffectVariant variant, SKPoint at, EffectLook look)
    {
        RemoveFinished();
        if (playing.Count >= most.Effects) playing.Remove(playing.MinBy(effect => effect.End)!);
        playing.Add(new Effect(variant, at, look, stage.Clock.Now));
    }

    protected override void Draw(Painter painter)
    {
        RemoveFinished();
        foreach (var effect in playing) effect.Draw(painter, Area);
    }

    private void Throw(EffectVariant variant, SKPoint at, string art, float size, int fall)
    {
        var reach = new SKPoint(random.Next(-260, 261), random.Next(fall / 2, fall * 3 / 2));
        Play(variant, at, CashLooks.Thrown(art, size, reach, spin: reach.X));
    }

    private void RemoveFinished() => playing.RemoveAll(effect => stage.Clock.Now >= effect.End);
}
