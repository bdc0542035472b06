/*
 * Draws one slot of the deals page and passes a claim on to the deal counter. A card keeps only
 * its slot number: Page, Contents and Cash are looked up in the game at each reading, so the same
 * card follows a change of page or of wallet. What the offer holds appears in a fixed set of
 * widgets, a cash line and some slots for extras, which show themselves only when the offer has
 * something for them.
 */
using Velcastra.Game.Store;
using Velcastra.Game.Store.Deals;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>One offer of the current page: its picture, its name, what it holds and the button that takes it.</summary>
internal sealed class DealCard : Box
{
    /// <summary>
    /// The slots are built in advance, so a fourth extra would get no line. With no cash line above
    /// them, three take 3 × 64 + 2 × 8 = 208 of the 548 - 236 - 102 = 210 units between the name
    /// and the button.
    /// </summary>
    private const int MostExtras = 3;
    private const float Margin = 14;

    private static readonly TextStyle AmountStyle = Theme.Amount with { KeepsWeight = true };

    private readonly ScreenContext context;
    private readonly int offer;

    public DealCard(ScreenContext context, int offer)
        : base(Palette.White, radius: 26)
    {
        (this.context, this.offer) = (context, offer);
        (Y, Lip) = (Place.Centre(548), Palette.Line);
        // The count is checked first, so that IsTaken is not asked about a slot that the page
        // lacks.
        Shown = () => offer < Page.Offers.Count && !Page.IsTaken(offer);

        var holdings = new Column(gap: 8) { Y = Place.Auto, Children = { Amount(), Enumerable.Range(0, MostExtras).Select(Extra) } };
        Children.Add(
        [
            new Spotlight(() => Contents.Art, size: 170) { Y = Place.Start(Margin, 170), IsReward = true },
            new Label($"deals.name.{offer}", Theme.RowTitle with { SingleLine = true })
            {
                X = Place.Fill(Margin),
                Y = Place.Start(190, 42),
                Text = () => context.Texts[Contents.NameTerm],
            },
            new Widget { X = Place.Fill(Margin), Y = Place.Fill(236, 102), Children = { holdings } },
            new Button($"deals.offer.{offer}", Theme.Buy)
            {
                X = Place.Fill(Margin),
                Y = Place.End(Margin, 80),
                Text = context.Term("Common/claim"),
                Pressed = () => context.Game.DealCounter.Choose(Page.Offers[offer]),
            },
        ]);
    }

    private DealPage Page => context.Game.Deals.Page;

    /// <summary>
    /// Indexes the page without a check, so it may be read only for a slot that the page fills.
    /// </summary>
    private DealContents Contents => Page.Offers[offer].Contents;

    private BigAmount Cash => context.Game.Wallet.Cash;

    // A card bears the deal's name, so an auto-clicker on it needs its own more than it needs explaining.
    private string Describe(Grant grant) => grant switch
    {
        Grant.AutoClicker => context.Texts["Deals/autoClicker", TimedClicker.Minute.Seconds],
        Grant.LifetimeAutoClicker => context.Texts[StoreItem.ForeverClicker.NameTerm],
        _ => grant.Describe(context.Texts, Cash),
    };

    /// <summary>
    /// Each pack is worked out from the same present cash, and two packs read as two figures joined
    /// by a plus, not as their sum.
    /// </summary>
    private Column Amount() => new()
    {
        Shown = () => Contents.Packs.Count > 0,
        Children =
        {
            new Label($"deals.amount.{offer}", AmountStyle)
            {
                Y = Place.Centre(58),
                Text = () => string.Join(" + ", Contents.Packs.Select(pack => Money.Headline(pack.AmountFor(Cash)))),
            },
            new Label(Theme.Detail) { Text = context.Term("Deals/inCash") },
        },
    };

    private Box Extra(int index) => new(Palette.Paper, radius: 14)
    {
        Y = Place.Centre(64),
        Shown = () => index < Contents.Extras.Count,
        Children =
        {
            new Label($"deals.extra.{offer}.{index}", Theme.Detail.In(Palette.Ink))
            {
                X = Place.Fill(8),
                Y = Place.Fill(2),
                Text = () => Describe(Contents.Extras[index]),
            },
        },
    };
}
