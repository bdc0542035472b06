/*
 * One private constructor lays out four kinds of raid news, and the static methods choose its
 * term, ribbon, picture, stakes and closing action. Terms and pictures are functions, so the
 * verdict is read when they are called and not when the popup is built.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>Tells how a raid has ended, or what a video has done for it.</summary>
internal sealed class RaidNewsPopup : Popup
{
    /// <summary>
    /// The heading's term also gives the body's: "FBI/lost" is followed by "FBI/lostText", so each
    /// term needs both texts.
    /// </summary>
    private RaidNewsPopup(ScreenContext context, Func<string> term, SKColor ribbon, Func<string> art, bool showsStakes, Action close)
        : base(() => context.Texts[term()], ribbon, width: 640)
    {
        // The ribbon's colour decides this too, so a good outcome must keep amber to count as a
        // reward.
        Content.Add(new Spotlight(art, size: 260) { IsReward = ribbon == Palette.Amber });
        Content.Add(new Label("raid.result.text", Theme.Body) { Text = () => context.Texts[term() + "Text"] });
        if (showsStakes) Content.Add(VerdictScene.Stakes(context, "raid.result"));
        Content.Add(Ok(context, "raid.ok", close));
    }

    /// <summary>
    /// Closes only its own panel, where the other three end with Raid.Close.
    /// </summary>
    public static RaidNewsPopup Improved(ScreenContext context)
    {
        var game = context.Game;
        string Term() => game.RaidVerdict.Current.IsPenalty ? "FBI/halved" : "FBI/doubled";
        return new(context, Term, Palette.Amber, VerdictArt(context), showsStakes: true, () => game.Panels.Close(Panel.RaidImproved));
    }

    public static RaidNewsPopup Averted(ScreenContext context) =>
        new(context, () => "FBI/averted", Palette.Amber, () => "ads/verdict-not-guilty", showsStakes: false, context.Game.Raid.Close);

    public static RaidNewsPopup Lost(ScreenContext context) =>
        new(context, () => "FBI/lost", Palette.Coral, VerdictArt(context), showsStakes: true, context.Game.Raid.Close);

    public static RaidNewsPopup Claimed(ScreenContext context) =>
        new(context, () => "FBI/claimed", Palette.Amber, VerdictArt(context), showsStakes: true, context.Game.Raid.Close);

    private static Func<string> VerdictArt(ScreenContext context) => () => context.Game.RaidVerdict.Current.Art();
}
