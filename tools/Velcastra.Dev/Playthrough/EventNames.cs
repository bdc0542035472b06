using System.Text.RegularExpressions;

namespace Velcastra.Dev.Playthrough;

/// <summary>
/// The analytics events that the game reports, written out apart from the features that send them, so that a renamed or
/// doubled report shows in a whole game.
/// </summary>
internal static partial class EventNames
{
    private static readonly HashSet<string> Plain =
    [
        "restart.earth", "restart_yes.earth", "restart_no.earth", "magicball.earth", "watchanad.earth", "claimbonus.earth",
        "penalty.button.earth", "customization.ad.earth", "leaderboard.earth",
    ];

    // Each sends itself, then itself with ".success" or ".unsuccess".
    private static readonly HashSet<string> Purchases =
    [
        "creditboost.earth", "extraboost.earth", "crazyboost.earth", "supercrazyboost.earth", "autoclicker.earth",
        "autoclicker.forever.earth", "doublebalance.earth", "doublemoneysec.earth", "doublefarmproduction.earth", "removeads.earth",
        "cheatrestart.earth", "5pcs.earth", "20pcs.earth",
        "sweetdealvelcastra.earth", "starterpack.earth", "starterpack50offvelcastra2.earth", "bestdeal.earth",
        "bestdeal50offvelcastra2.earth", "ultradoubledealvelcastra.earth", "ultradoubledeal50offvelcastra.earth",
        "crazydealvelcastra.earth", "crazydeal50offvelcastra.earth", "easyboostdeal.earth", "easyboostdeal50off.earth",
        "easyboostdealnac.earth", "easyboostdealnac50off.earth", "holidayboostdeal.earth", "holidayboostdeal50off.earth",
        "coolchristmasdeal.earth", "coolchristmasdeal50off.earth", "fivexspecialdeal.earth", "fivexspecialdeal50off.earth",
        "superboostdeal.earth", "superboostdeal50off.earth", "holidayspecialdeal.earth", "holidayspecialdeal50off.earth",
    ];

    /// <summary>Whether the game reports this name.</summary>
    public static bool IsKnown(string name) =>
        IsOnce(name) || Plain.Contains(name) || Purchases.Contains(Regex.Replace(name, @"\.(un)?success$", ""));

    /// <summary>Reported at most once in the life of a save: the launch, the levels, list levels and perks, the feedback form.</summary>
    public static bool IsOnce(string name) => Once().IsMatch(name);

    [GeneratedRegex(@"^(gamelaunch|feedbackform|L([1-9]|[1-3]\d|4[0-2]))\.earth$|^prestigemenu_[1-7]\.earth_lvl_[1-4]$"
        + @"|^(T([1-9]|[12]\d)|O([1-9]|10)|1[1-9]|2\d)\.earth\.lvl_[1-9]\d*$|^R([1-9]|[12]\d)\.earth\.lvl_[1-3]$")]
    private static partial Regex Once();
}
