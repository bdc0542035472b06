using Velcastra.Screens.Core.Effects;

namespace Velcastra.Screens.Core;

/// <summary>Where effects play, over the main scene; while a popup is open, over its scrim and behind its card, so that a
/// celebration shows around what it celebrates and never over it. It takes no pointer.</summary>
public sealed class EffectLayer(Stage stage, GraphicsQuality quality, Random random) : Widget
{
    private const float FanWidth = 520;

    // Amounts that follow each other quicker than this add up in one, so that an auto-clicker's taps stay readable.
    private const double MergeSeconds = 0.3;
    private const double FlickSeconds = 0.2;

    private readonly List<Effect> playing = [];

    // A burst waits for the next layout, by which the popup that it celebrates has its place.
    private readonly List<(EffectKind Kind, Action<SKRect?> Launch)> pending = [];
    private (Tally Tally, double Since)? lastAmount;
    private double lastFlick = double.NegativeInfinity;
    private int taps;

    private readonly (int Effects, int Scraps) most = quality switch
    {
        GraphicsQuality.Low => (12, 24),
        GraphicsQuality.Medium => (24, 48),
        _ => (48, 90),
    };

    /// <summary>Where the pointer is on this layer; the middle of the screen if it is away.</summary>
    public SKPoint Pointer => stage.Pointer.Position is { } pixel ? FromPixels(pixel) : Area.Centre();

    /// <summary>What is on screen, oldest first.</summary>
    public IReadOnlyList<Effect> Playing => playing;

    /// <summary>The card of the popup in front, in this layer's units; null while none is open.</summary>
    public SKRect? FrontCard
    {
        get
        {
            if (stage.FrontPopup?.ContentBounds is not { IsEmpty: false } pixels) return null;
            var (from, to) = (FromPixels(pixels.Location), FromPixels(new SKPoint(pixels.Right, pixels.Bottom)));
            return new SKRect(from.X, from.Y, to.X, to.Y);
        }
    }

    /// <summary>A gain or a spend rising from where it happened; quick ones of one sign add up in the one that rises already.</summary>
    public void FloatCash(BigAmount change, SKPoint at)
    {
        if (AddsUp(change)) return;

        var fresh = new Tally(change);
        lastAmount = (fresh, stage.Clock.Now);
        Launch(EffectKind.Amount, card =>
            Play(EffectVariant.Drift, Above(card, at, CashLooks.TextWidth / 2), CashLooks.Text(fresh), EffectKind.Amount, fresh));
    }

    /// <summary>What a tap earned, and a coin that springs away from it.</summary>
    public void FloatTap(BigAmount earned, SKPoint at)
    {
        if (quality != GraphicsQuality.Low && stage.Clock.Now - lastFlick >= FlickSeconds)
        {
            lastFlick = stage.Clock.Now;
            Throw(EffectVariant.Flick, at, "core/coin", count: 1, size: 44, fall: 130, EffectKind.Passing);
        }

        // Quick taps on one spot take turns on either side of it, so that their amounts do not smear into each other.
        if (AddsUp(earned)) return;

        var side = taps++ % 2 == 0 ? -1 : 1;
        FloatCash(earned, at + new SKPoint(side * random.Next(100, 141), random.Next(-40, 11)));
    }

    /// <summary>Coins and bills from the pointer, for a collect or a claim; over a popup they rise from behind its top edge
    /// toward the cash. They take the place of the last burst's.</summary>
    public void BurstMoney()
    {
        var at = Pointer;
        Launch(EffectKind.Money, card =>
        {
            // Over a popup they hardly fall, so that they keep rising toward the cash and do not sink behind the card.
            var (from, drop) = card is null ? (at, 1f) : (Above(card, at), 0.3f);
            Throw(EffectVariant.Toss, from, "core/coin", count: random.Next(4, 7), size: 64, fall: (int)(420 * drop), EffectKind.Money);
            Throw(EffectVariant.Flight, from, "core/bill", count: random.Next(2, 4), size: 92, fall: (int)(160 * drop), EffectKind.Money);
        });
    }

    /// <summary>From the middle of the screen, or from behind the top of the popup in front. It takes the place of the last.</summary>
    public void BurstConfetti() => Launch(EffectKind.Confetti, card =>
    {
        var from = card is { } top ? new SKPoint(top.MidX, top.Top - 1) : Area.Centre();
        Play(EffectVariant.Shower, from, new Confetti(most.Scraps, random, upward: card is not null).Draw, EffectKind.Confetti);
    });

    /// <summary>Draws the effects behind the popup in front; see <see cref="Overlay.Backdrop"/>.</summary>
    public void DrawBehindPopup(Painter painter)
    {
        if (IsShown) DrawEffects(painter);
    }

    protected override void ArrangeChildren(SKSize room)
    {
        base.ArrangeChildren(room);
        if (pending.Count == 0) return;

        var card = FrontCard;
        foreach (var (_, launch) in pending) launch(card);
        pending.Clear();
    }

    protected override void Draw(Painter painter)
    {
        if (stage.FrontPopup is null) DrawEffects(painter);
    }

    // Into the amount that rose last, if it is still young and of the same sign.
    private bool AddsUp(BigAmount change)
    {
        if (lastAmount is not var (tally, since) || stage.Clock.Now - since >= MergeSeconds || tally.Total < 0 != change < 0) return false;
        tally.Total += change;
        return true;
    }

    // Just over the card's top edge, and within its width, so that nothing that rises from there crosses an edge of it.
    private static SKPoint Above(SKRect? frontCard, SKPoint at, float halfWidth = 60) => frontCard is { } card
        ? new SKPoint(Math.Clamp(at.X, card.Left + halfWidth, Math.Max(card.Left + halfWidth, card.Right - halfWidth)), card.Top - 1)
        : at;

    private void DrawEffects(Painter painter)
    {
        RemoveFinished();
        foreach (var effect in playing) effect.Draw(painter, Area);
    }

    private void Launch(EffectKind kind, Action<SKRect?> launch)
    {
        // A burst takes the place of the last of its kind, whether that is in the air yet or not.
        if (kind != EffectKind.Amount)
        {
            playing.RemoveAll(effect => effect.Kind == kind);
            pending.RemoveAll(waiting => waiting.Kind == kind);
        }

        if (pending.Count >= most.Effects) pending.RemoveAt(0);
        pending.Add((kind, launch));
    }

    private void Play(EffectVariant variant, SKPoint at, EffectLook look, EffectKind kind, Tally? amount = null)
    {
        RemoveFinished();
        if (playing.Count >= most.Effects) playing.Remove(playing.MinBy(effect => effect.End)!);
        playing.Add(new Effect(variant, at, look, stage.Clock.Now, kind) { Amount = amount });
    }

    private void Throw(EffectVariant variant, SKPoint at, string art, int count, float size, int fall, EffectKind kind)
    {
        // Each flies within its own share of the fan, so that they never clump.
        for (var piece = 0; piece < count; piece++)
        {
            var sideways = FanWidth * ((piece + random.NextSingle()) / count - 0.5f);
            var reach = new SKPoint(sideways, random.Next(fall / 2, fall * 3 / 2 + 1));
            Play(variant, at, CashLooks.Thrown(art, size, reach, spin: sideways), kind);
        }
    }

    private void RemoveFinished() => playing.RemoveAll(effect => stage.Clock.Now >= effect.End);
}
