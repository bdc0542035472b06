/*
 * Shows whatever PrizeSlots.OnOffer holds: the ball's picture and the text are both functions that
 * read it anew, so they follow a change of offer while the popup exists. The watch button asks
 * Videos for the prize video, and the close button ends the draw through PrizeDraw.Close.
 */
using Velcastra.Game.Ads;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>Names the prize on offer, and plays its video.</summary>
internal sealed class PrizePopup : Popup
{
    public PrizePopup(ScreenContext context)
        : base(context.Term("Prize/title"), Palette.Violet)
    {
        var game = context.Game;
        AddCloseButton("prize.close", game.PrizeDraw.Close);
        Content.Add(
        [
            new PrizeBall(() => ArtOf(game.PrizeSlots.OnOffer?.Prize)),
            new Label("prize.text", Theme.RowTitle) { Y = Place.Centre(112), Text = () => Describe(game.PrizeSlots.OnOffer, context) },
            new VideoButton("prize.watch", context, () => context.Game.Videos.Watch(VideoOffer.Prize), "Prize/watch"),
        ]);
    }

    /// <summary>
    /// No offer, or a prize without a picture here, gives null, on which PrizeBall draws no prize.
    /// </summary>
    private static string? ArtOf(Prize? prize) => prize switch
    {
        Prize.AutoClicker => "ads/prize-auto-clicker",
        Prize.SecondBoost => "ads/prize-per-second",
        Prize.TapBoost => "ads/prize-per-tap",
        Prize.DoubleCash => "ads/prize-double-cash",
        Prize.Cash => "ads/prize-cash",
        _ => null,
    };

    /// <summary>
    /// A null slot falls to the last case, so the cash case can rely on a slot to work out its
    /// amount. A new prize needs a case both here and in ArtOf.
    /// </summary>
    private static string Describe(PrizeSlot? slot, ScreenContext context) => slot?.Prize switch
    {
        Prize.AutoClicker => context.Texts["AdPopUps/watchadautoclick30sec"],
        Prize.SecondBoost => context.Texts["AdPopUps/magicballad01"],
        Prize.TapBoost => context.Texts["AdPopUps/magicballad02"],
        Prize.DoubleCash => context.Texts["AdPopUps/magicballad03"],
        Prize.Cash => context.Texts["Prize/cash", Money.Short(context.Game.PrizePayout.CashOf(slot))],
        _ => context.Texts["Prize/none"],
    };
}
