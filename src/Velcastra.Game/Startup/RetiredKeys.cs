/*
 * Names the save entries that outlive their features and groups them by the value a save gets.
 * StampChain writes the timers as 0, the expired stamps as the default stamp and the fresh stamps
 * as the current time in its first step, and the seasonal pair in its second. SavedKeys takes the
 * keys of the texts, so that SaveCheck accepts text under them.
 */
namespace Velcastra.Game.Startup;

/// <summary>Keys of features that are gone. A new save still gets them, so that all saves have one shape.</summary>
internal static class RetiredKeys
{
    public static readonly IntKey MatchTapBoost = new("donutMatchmoneyperclicktwohours");
    public static readonly IntKey MatchSecondBoost = new("donutMatchmoneyterrotriestwohours");

    public static readonly IntKey SeasonalTimer = new("specialtwofoodtimerchristmas");
    public static readonly StampKey SeasonalStamp = new("sysStringspecialtwofoodchristmas");
    public static readonly StampKey FoodStamp = new("sysStringSpecialfood");

    /// <summary>
    /// Static fields are set from top to bottom, so the named keys used here must stay above this
    /// array. The seasonal timer is left out because a later step of StampChain adds it.
    /// </summary>
    public static readonly IntKey[] Timers =
    [
        MatchTapBoost, MatchSecondBoost, new("specialfoodtimer"), new("specialtwofoodtimer"), new("donutMatchterrotriestwohoursmoney"),
        new("donutMatchperclicktwohoursmoney"), new("magicoperationcapacitymoney"), new("magicoperationcapacitytwohoursmoney"),
        new("magicoperationhourmoney"), new("magicoperationhourtwohoursmoney"), new("magicgaingems"), new("magicAdsLimit"),
    ];

    public static readonly StampKey[] ExpiredStamps = [new("sysStringcomment"), new("sysStringmagicmoneyterrotries")];

    public static readonly StampKey[] FreshStamps =
    [
        FoodStamp, new("sysStringwatchad"), new("sysStringautoclickeractivate"), new("sysStringmagicmoneyperclick"),
        new("sysStringmagicdoublebalance"), new("sysStringspecialtwofood"), new("sysStringdonutMatchmoneyterrotriestwohours"),
        new("sysStringdonutMatchmoneyperclicktwohours"), new("sysStringmagicmoneyoperationcapacity"),
        new("sysStringmagicmoneyoperationcapacitytwohours"), new("sysStringmagicmoneyoperationhour"),
        new("sysStringmagicmoneyoperationhourtwohours"), new("sysStringmagicgaingems"), new("sysStringmagicAdsLimit"),
    ];

    public static readonly IntKey[] DealPopupMarks = [new("dealpopupclosechristmas"), new("dealpopupclose")];

    public static readonly (IntKey Key, int Value)[] Numbers =
        [(new("playerPugtime"), 0), (new("profileBabges1"), 1), (new("profileBabgesBGs1"), 1)];

    /// <summary>
    /// SavedKeys would otherwise class these as whole numbers, and SaveCheck would then reject a
    /// save for the text "40".
    /// </summary>
    public static readonly (TextKey Key, string Value)[] Texts = [(new("totalterritoryLabel"), "0"), (new("gemsscore"), "40")];
}
