using Velcastra.Screens.Core.Effects;

namespace Velcastra.Screens.Core;

/// <summary>Where effects play, each in the layer where it happened: what rises from the phone with the main screen, a cost in
/// the card it was paid in, and a claim over the main scene or, while a popup is open, over its scrim and behind its card, so
/// that a celebration shows around what it celebrates and never over it. It takes no pointer.</summary>
public sealed class EffectLayer : Widget
{
    private const float FanWidth = 520;

    // Amounts that follow each other quicker than this add up in one, so that an auto-clicker's taps stay readable.
    private const double MergeSeconds = 0.3;
    private const double FlickSeconds = 0.2;

    // How far to either side of the phone its amounts rise, from the middle of the text, and how far apart two on one side keep.
    private const float SideDistance = CashLooks.TextWidth / 2 + 14;
    private const float LineGap = 6;

    // How far a cost keeps from the texts, chips and buttons of its card, and from its edges.
    private const float CostGap = 6;

    private readonly Stage stage;
    private readonly GraphicsQuality quality;
    private readonly Random random;
    private readonly List<Effect> playing = [];

    // A burst waits for the next layout, by which the popup that it celebrates has its place, and for that popup's entrance.
    private readonly List<(EffectKind Kind, Action<SKRect?> Launch)> pending = [];
    private (Tally Tally, EffectPlace Place, Widget? Home, double Since)? lastAmount;
    private CostLane? lastLane;
    private double lastFlick = double.NegativeInfinity;
    private int taps;

    private readonly (int Effects, int Scraps) most;

    public EffectLayer(Stage stage, GraphicsQuality quality, Random random)
    {
        (this.stage, this.quality, this.random) = (stage, quality, random);
        most = quality switch
        {
            GraphicsQuality.Low => (12, 24),
            GraphicsQuality.Medium => (24, 48),
            _ => (48, 90),
        };
        // Under a sheet the main scene is not drawn, and neither is what rises from it.
        Ground = new Drawn((painter, _) => DrawEffects(painter, EffectPlace.Ground)) { Shown = () => !IsMainCovered() };
        Cards = new Drawn((painter, _) => DrawCosts(painter));
    }

    /// <summary>Goes right over the main screen, under the sheets.</summary>
    public Widget Ground { get; }

    /// <summary>Goes right over the sheets, under the popups.</summary>
    public Widget Cards { get; }

    /// <summary>Whether a sheet covers the main screen, so that what no popup frames plays under it.</summary>
    public Func<bool> IsMainCovered { get; set; } = () => false;

    /// <summary>Where the pointer is on this layer; the middle of the screen if it is away.</summary>
    public SKPoint Pointer => stage.Pointer.Position is { } pixel ? FromPixels(pixel) : Area.Centre();

    /// <summary>What is on screen, oldest first.</summary>
    public IReadOnlyList<Effect> Playing
    {
        get
        {
            RemoveFinished();
            return playing;
        }
    }

    /// <summary>Whether the amounts in the air are drawn; the layering check photographs the screen without them.</summary>
    public bool ShowsAmounts { get; set; } = true;

    /// <summary>Whether the coins, bills and confetti are drawn, likewise.</summary>
    public bool ShowsBursts { get; set; } = true;

    /// <summary>The card of the popup in front, in this layer's units; null while none is open.</summary>
    public SKRect? FrontCard => stage.FrontPopup?.ContentBounds is { IsEmpty: false } pixels ? FromPixels(pixels) : null;

    /// <summary>A gain or a spend rising from where it happened: a spend in a sheet's card rises in that card. Quick ones of one
    /// sign and from one place add up in the one that rises already.</summary>
    public void FloatCash(BigAmount change, SKPoint at)
    {
        if (change < 0 && CardUnderPointer() is { } card)
        {
            if (AddsUp(change, EffectPlace.Card, card))
            {
                // Grown too wide for its lane, it finds another.
                if (lastLane is { } grown && grown.Card == card && !grown.Holds(this)) grown.Room = LaneIn(card, grown.Cost);
                return;
            }

            var cost = Amount(change, EffectPlace.Card, card);
            var lane = lastLane = new CostLane(card, cost, LaneIn(card, cost));
            Launch(EffectKind.Amount, _ =>
            {
                // The card's last cost gives way at once, so that the new one, rising from below in the same room, never meets it.
                playing.RemoveAll(effect => effect.Home == card);
                Play(new Effect(EffectVariant.Paid, SKPoint.Empty, CashLooks.Cost(cost, () => lane.Room), stage.Clock.Now, EffectKind.Amount)
                {
                    Place = EffectPlace.Card,
                    Home = card,
                    Amount = cost,
                });
            });
            return;
        }

        if (AddsUp(change, EffectPlace.Over, null)) return;
        var fresh = Amount(change, EffectPlace.Over, null);
        Launch(EffectKind.Amount, frontCard => Play(EffectVariant.Claimed, Above(frontCard, at, CashLooks.TextWidth / 2), CashLooks.Claim(fresh), EffectKind.Amount, fresh));
    }

    /// <summary>What a tap on the phone earned, by hand or by an auto-clicker, rising beside it with the main screen; a tap by
    /// hand also sends a coin springing away.</summary>
    public void FloatTap(BigAmount earned, SKPoint at, bool byHand = true)
    {
        if (byHand && quality != GraphicsQuality.Low && stage.Clock.Now - lastFlick >= FlickSeconds)
        {
            lastFlick = stage.Clock.Now;
            Throw(EffectVariant.Flick, at, "core/coin", count: 1, size: 44, fall: 130, EffectKind.Passing, EffectPlace.Ground);
        }

        if (AddsUp(earned, EffectPlace.Ground, null)) return;

        // Quick taps on one spot take turns on either side of it, and one starts a line below any in its column that has not yet
        // risen that far, so that no two amounts ever lie over each other or read as one.
        var side = taps++ % 2 == 0 ? -1 : 1;
        var from = at + new SKPoint(side * (SideDistance + random.Next(0, 31)), random.Next(-40, 11));
        foreach (var other in Playing.Where(effect => effect is { Place: EffectPlace.Ground, Amount: not null }))
        {
            if (Math.Abs(other.Origin.X - from.X) >= CashLooks.TextWidth + 2 * LineGap) continue;
            var otherY = other.Origin.Y + other.RisenBy(Area, stage.Clock.Now).Y;
            from.Y = Math.Max(from.Y, otherY + CashLooks.TextHeight + LineGap);
        }

        var fresh = Amount(earned, EffectPlace.Ground, null);
        Play(new Effect(EffectVariant.Drift, from, CashLooks.Text(fresh), stage.Clock.Now, EffectKind.Amount)
        {
            Place = EffectPlace.Ground,
            Amount = fresh,
        });
    }

    /// <summary>Coins and bills from the pointer, for a collect or a claim; over a popup they rise from behind its top edge
    /// toward the cash, and over a popup over a sheet they jump on its card. They take the place of the last burst's.</summary>
    public void BurstMoney()
    {
        var at = Pointer;
        Launch(EffectKind.Money, frontCard =>
        {
            // Over a popup they hardly fall, so that they keep rising toward the cash and do not sink behind the card.
            var (from, drop, place) = frontCard switch
            {
                null => (at, 1f, EffectPlace.Over),
                { } card when IsOverSheet() => (OnCard(card), 1f, EffectPlace.OnPopup),
                _ => (Above(frontCard, at), 0.3f, EffectPlace.Over),
            };
            Throw(EffectVariant.Toss, from, "core/coin", count: random.Next(4, 7), size: 64, fall: (int)(420 * drop), EffectKind.Money, place);
            Throw(EffectVariant.Flight, from, "core/bill", count: random.Next(2, 4), size: 92, fall: (int)(160 * drop), EffectKind.Money, place);
        });
    }

    /// <summary>From the middle of the screen, or from behind the top of the popup in front, or on its card if a sheet lies behind
    /// it. It takes the place of the last.</summary>
    public void BurstConfetti() => Launch(EffectKind.Confetti, frontCard =>
    {
        if (frontCard is { } card && IsOverSheet())
        {
            Play(EffectVariant.Shower, OnCard(card), new Confetti(most.Scraps, random, upward: false).Draw, EffectKind.Confetti, place: EffectPlace.OnPopup);
            return;
        }

        var from = frontCard is { } top ? new SKPoint(top.MidX, top.Top - 1) : Area.Centre();
        Play(EffectVariant.Shower, from, new Confetti(most.Scraps, random, upward: frontCard is not null).Draw, EffectKind.Confetti);
    });

    /// <summary>Draws the effects behind the popup in front; see <see cref="Overlay.Backdrop"/>.</summary>
    public void DrawBehindPopup(Painter painter)
    {
        if (IsShown) DrawEffects(painter, EffectPlace.Over);
    }

    /// <summary>Draws what the popup in front carries on its card, where the card is in pixels; see <see cref="Overlay.Lining"/>.</summary>
    public void DrawOnPopup(Painter painter, SKRect place)
    {
        if (!IsShown) return;
        var corner = FromPixels(place.Location);
        using var move = painter.Move(-corner.X, -corner.Y);
        DrawEffects(painter, EffectPlace.OnPopup);
    }

    protected override void ArrangeChildren(SKSize room)
    {
        base.ArrangeChildren(room);
        ClearOrphans();
        if (pending.Count == 0) return;

        // A burst sets off once the popup that it celebrates has come in, so that it never plays over what the scrim has yet to dim.
        var bursts = stage.FrontPopup is not { IsEntering: true };
        var frontCard = FrontCard;
        var due = pending.FindAll(waiting => bursts || waiting.Kind == EffectKind.Amount);
        pending.RemoveAll(due.Contains);
        foreach (var (_, launch) in due) launch(frontCard);

        // Those that wait ask for the frame in which the entrance ends.
        if (pending.Count > 0) _ = stage.Clock.Smooth;
    }

    // A popup that brings its own scrim, such as the tutorial's, has no backdrop for them.
    protected override void Draw(Painter painter)
    {
        if (stage.FrontPopup?.Backdrop is null) DrawEffects(painter, EffectPlace.Over);
    }

    private Tally Amount(BigAmount change, EffectPlace place, Widget? home)
    {
        var fresh = new Tally(change);
        lastAmount = (fresh, place, home, stage.Clock.Now);
        return fresh;
    }

    // Into the amount that rose last, if it is still young, of the same sign and from the same place: a collect never adds into
    // what the phone earns, nor a cost in one card into one in another.
    private bool AddsUp(BigAmount change, EffectPlace place, Widget? home)
    {
        if (lastAmount is not var (tally, lastPlace, lastHome, since) || stage.Clock.Now - since >= MergeSeconds
            || lastPlace != place || lastHome != home || tally.Total < 0 != change < 0)
            return false;

        tally.Total += change;
        return true;
    }

    // Where in the card a cost rises, clear of what it shows, from where it was paid: in the card's units from its corner, so that
    // it moves with the card as the list scrolls.
    private SKRect LaneIn(Widget card, Tally cost)
    {
        var (size, scale) = (CostSize(cost), Bounds.Width / Area.Width);
        var near = stage.Pointer.Position ?? card.Bounds.Centre();
        var (lane, corner) = (FromPixels(CostRoom.Of(card, new SKSize(size.Width * scale, size.Height * scale), near, CostGap * scale)), FromPixels(card.Bounds.Location));
        return SKRect.Create(lane.Left - corner.X, lane.Top - corner.Y, lane.Width, lane.Height);
    }

    private SKSize CostSize(Tally cost) => stage.Typesetter.Set(CashLooks.Wording(cost), Theme.Cost, Area.Size).Size;

    // The card of a sheet's list that the pointer is on, if it is on one.
    private Card? CardUnderPointer() => stage.Pointer.Position is { } pixel && stage.HitTest(pixel) is { } hit
        ? hit as Card ?? hit.Ancestors().OfType<Card>().FirstOrDefault()
        : null;

    // What belongs to a popup that has closed clears quickly, and a cost whose card has gone with it.
    private void ClearOrphans()
    {
        foreach (var effect in playing)
        {
            if (effect.Home is { IsShown: false }) effect.Clear(stage.Clock.Now);
        }
    }

    // What plays over the main scene and belongs to no popup that is still open goes under a sheet that covers the main screen;
    // what lay on a popup's card goes with it, though the popup in front of it carries on its own card what that one celebrated.
    private EffectPlace? PlaceOf(Effect effect) => effect switch
    {
        { Place: EffectPlace.Over, Home: not { IsShown: true } } when IsMainCovered() => EffectPlace.Ground,
        { Place: EffectPlace.OnPopup, Home: not { IsShown: true } } => null,
        _ => effect.Place,
    };

    // A popup over a sheet keeps its celebration on its card, since around it lies the sheet's content.
    private bool IsOverSheet() => IsMainCovered();

    // A third of the way down the card, where a burst spreads over most of it.
    private static SKPoint OnCard(SKRect card) => new(card.MidX, card.Top + card.Height / 3);

    // Just over the card's top edge, and within its width, so that nothing that rises from there crosses an edge of it.
    private static SKPoint Above(SKRect? frontCard, SKPoint at, float halfWidth = 60) => frontCard is { } card
        ? new SKPoint(Math.Clamp(at.X, card.Left + halfWidth, Math.Max(card.Left + halfWidth, card.Right - halfWidth)), card.Top - 1)
        : at;

    private void DrawEffects(Painter painter, EffectPlace place)
    {
        RemoveFinished();

        // Amounts go over the coins and confetti that set off with them, so that they read from their first frame.
        foreach (var effect in playing)
        {
            if (ShowsBursts && PlaceOf(effect) == place && effect.Kind != EffectKind.Amount) effect.Draw(painter, Area);
        }

        if (!ShowsAmounts) return;
        foreach (var effect in playing)
        {
            if (PlaceOf(effect) == place && effect.Kind == EffectKind.Amount) effect.Draw(painter, Area);
        }
    }

    // Each within what shows of its card, and moving with it as its list scrolls.
    private void DrawCosts(Painter painter)
    {
        RemoveFinished();
        if (!ShowsAmounts) return;

        foreach (var effect in playing)
        {
            if (effect is not { Place: EffectPlace.Card, Home: { IsShown: true } card }) continue;

            var shows = card.Ancestors().OfType<ScrollView>().Aggregate(card.Bounds, (rest, list) => SKRect.Intersect(rest, list.Bounds));
            if (shows.IsEmpty) continue;

            var corner = FromPixels(card.Bounds.Location);
            using var clip = painter.Clip(FromPixels(shows));
            using var move = painter.Move(corner.X, corner.Y);
            effect.Draw(painter, Area);
        }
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

    // Over a popup or on its card it belongs to that popup.
    private void Play(EffectVariant variant, SKPoint at, EffectLook look, EffectKind kind, Tally? amount = null, EffectPlace place = EffectPlace.Over) =>
        Play(new Effect(variant, at, look, stage.Clock.Now, kind)
        {
            Place = place,
            Home = place is EffectPlace.Over or EffectPlace.OnPopup ? stage.FrontPopup : null,
            Amount = amount,
        });

    private Effect Play(Effect effect)
    {
        RemoveFinished();
        if (playing.Count >= most.Effects) playing.Remove(playing.MinBy(each => each.End)!);
        playing.Add(effect);
        return effect;
    }

    private void Throw(EffectVariant variant, SKPoint at, string art, int count, float size, int fall, EffectKind kind, EffectPlace place = EffectPlace.Over)
    {
        // Each flies within its own share of the fan, so that they never clump.
        for (var piece = 0; piece < count; piece++)
        {
            var sideways = FanWidth * ((piece + random.NextSingle()) / count - 0.5f);
            var reach = new SKPoint(sideways, random.Next(fall / 2, fall * 3 / 2 + 1));
            Play(variant, at, CashLooks.Thrown(art, size, reach, spin: sideways), kind, place: place);
        }
    }

    private void RemoveFinished() => playing.RemoveAll(effect => stage.Clock.Now >= effect.End);

    private SKRect FromPixels(SKRect pixels)
    {
        var (from, to) = (FromPixels(pixels.Location), FromPixels(new SKPoint(pixels.Right, pixels.Bottom)));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }

    /// <summary>Where a cost rises in its card, which it leaves for another if quick costs that add up in it make it too wide.</summary>
    private sealed class CostLane(Widget card, Tally cost, SKRect room)
    {
        public Widget Card => card;

        public Tally Cost => cost;

        public SKRect Room { get; set; } = room;

        public bool Holds(EffectLayer layer) => layer.CostSize(cost).Width <= Room.Width + 0.5f;
    }
}
