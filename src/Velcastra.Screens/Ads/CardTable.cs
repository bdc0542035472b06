/*
 * Deals the raid's cards and plays the reveal after a pick. The children only take the pointer;
 * the table paints the cards itself, using the children's frames while the scene is Cards. Pick
 * notes the time and the height, then tells the raid, and once the scene has changed Draw works
 * out each frame of the reveal from the time since the pick.
 */
using Velcastra.Game.Ads;
using Velcastra.Screens.Audio;

namespace Velcastra.Screens.Ads;

/// <summary>Five cards, face down. The one picked moves to the middle and turns over; then the others show what they were.</summary>
internal sealed class CardTable : Widget
{
    private const float CardAspect = 120f / 168;
    private const float DealtHeight = 250;
    private const float AsideHeight = 126;
    private const double RevealSeconds = 1.4;

    private static readonly int Cards = Verdict.All.Count;

    private readonly ScreenContext context;
    private readonly Raid raid;
    /// <summary>
    /// Infinitely long ago, so a table built after the pick counts the reveal as over.
    /// </summary>
    private double pickedAt = double.NegativeInfinity;
    private float heightAtPick;

    public CardTable(ScreenContext context)
    {
        (this.context, raid) = (context, context.Game.Raid);
        Children.Add(Enumerable.Range(1, Cards).Select(card => new Clickable($"raid.card.{card}")
        {
            Shown = () => raid.Scene == RaidScene.Cards,
            Placement = room => Dealt(card, room.Height, room.Width),
            Pressed = () => Pick(card),
        }));
    }

    protected override void Draw(Painter painter)
    {
        if (raid.Scene == RaidScene.Cards) DrawDeal(painter);
        else DrawReveal(painter, Clock.Progress(pickedAt, RevealSeconds));
    }

    // Three above and two below.
    private static SKRect Dealt(int card, float height, float width)
    {
        // Columns are counted from the middle: cards 1 to 3 get -1, 0 and 1, cards 4 and 5 get
        // -0.5 and 0.5. A card is 250 * 120 / 168, about 179, wide, so a step of 194 leaves a gap
        // of about 15.
        var (column, row) = card <= 3 ? (card - 2f, -0.5f) : (card - 4.5f, 0.5f);
        return Card(width / 2 + column * 194, height / 2 + row * (DealtHeight + 18), DealtHeight);
    }

    private static SKRect Card(float x, float y, float height) => Geometry.Around(x, y, height * CardAspect, height);

    private static void DrawCloth(Painter painter, SKRect area)
    {
        painter.Box(area, Fill.Down(Palette.Night, Palette.Ink), radius: 28);
        painter.Oval(area, Fill.Glow(Palette.Blue.Faded(0.55f)));
    }

    /// <summary>
    /// Time and height are stored before raid.Pick can move the scene on, as the reveal starts from
    /// the places the cards had at this height.
    /// </summary>
    private void Pick(int card)
    {
        (pickedAt, heightAtPick) = (Clock.Now, Area.Height);
        raid.Pick(card);
        context.Sounds.Play(Sound.CardFlip);
    }

    private void DrawDeal(Painter painter)
    {
        DrawCloth(painter, Area);
        foreach (var card in Children)
        {
            // The lift is only painted; the frame that takes the pointer stays put.
            if (card.IsHovered) painter.Box(card.Frame.Moved(0, -8).Inset(-5), Palette.Amber, radius: 22);
            painter.Art(card.Frame.Moved(0, card.IsHovered ? -8 : 0), "ads/card-back");
        }
    }

    private void DrawReveal(Painter painter, float progress)
    {
        var travel = Ease.InOut(Ease.Span(progress, 0, 0.3f));
        DrawCloth(painter, SKRect.Create(Area.Width, float.Lerp(heightAtPick, Area.Height, travel)));

        var verdict = context.Game.RaidVerdict.Current;
        var middle = Card(Area.MidX, Area.MidY, Math.Min(Area.Height - 32, 280));
        // The other cards get their verdicts only now: after a pick of 2, cards 1, 3, 4 and 5 take
        // the remaining ones in list order.
        var others = Enumerable.Range(1, Cards).Where(card => card != raid.PickedCard).Zip(Verdict.All.Except([verdict]));
        foreach (var (place, (card, other)) in others.Index())
        {
            // Places 0 to 3 run from left to right: far left, near left, near right, far right.
            var (side, rank) = place < 2 ? (-1, 1 - place) : (1, place - 2);
            var aside = Card(float.Lerp(Area.MidX + side * (middle.Width / 2 + 56), Area.MidX + side * 250, rank), Area.MidY, AsideHeight);
            // The first starts at 0.45, just after the picked card is done at 0.08 + 0.36 = 0.44;
            // the last ends at 0.75 + 0.25 = 1.
            var turn = Ease.Span(progress, 0.45f + 0.1f * place, 0.25f);
            DrawCard(card, other, aside, turn, shade: 0.45f * turn);
        }

        // Painted last, so that it passes over the others on its way.
        DrawCard(raid.PickedCard, verdict, middle, Ease.InOut(Ease.Span(progress, 0.08f, 0.36f)), shade: 0);

        // Drawn at its final size and stretched on the way there, so that its picture is rendered once.
        void DrawCard(int card, Verdict face, SKRect target, float turn, float shade)
        {
            var from = Dealt(card, heightAtPick, Area.Width);
            var size = float.Lerp(from.Height / target.Height, 1, travel) * (1 + 0.12f * MathF.Sin(turn * MathF.PI));
            // The art changes at half a turn, when the cosine has narrowed the card to nothing and
            // the swap cannot be seen.
            var art = turn < 0.5f ? "ads/card-back" : face.CardArt();
            using var move = painter.Move((from.MidX - target.MidX) * (1 - travel), (from.MidY - target.MidY) * (1 - travel));
            using var flip = painter.Stretch(size * MathF.Abs(MathF.Cos(turn * MathF.PI)), size, target.Centre());
            painter.Art(target, art);
            using (painter.Fade(shade)) painter.Art(target, art, Palette.Ink);
        }
    }
}
