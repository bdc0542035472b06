/*
 * Lists the deals on offer, each tied to its analytics event and to the save keys that remember
 * it. DealPage looks its offers up here by kind and twin flag, and DealCounter reads the two keys
 * to decide what to hand over and what to mark. What a deal holds comes from DealContents by kind
 * alone. Forms of one deal are matched by the name of their contents: taking PlainStarter raises
 * "starterpackBroughtlowEnd", and since both kinds are named "starter", the card of the Starter
 * twin goes too.
 */
using static Velcastra.Game.Platform.DealKind;

namespace Velcastra.Game.Store.Deals;

/// <summary>One of the 27 deals. A twin is a second chance at the same contents, under keys and events of its own.</summary>
/// <param name="OnceKey">Set when its contents are given. A deal without one gives them each time.</param>
/// <param name="TakenKey">Set whenever it is chosen.</param>
public sealed record Deal(DealKind Kind, bool IsTwin, string Event, FlagKey? OnceKey, FlagKey? TakenKey)
{
    /// <summary>
    /// The key names are what saves hold, so a renamed once key would give the contents again to a
    /// player who already had them. Events may repeat, as for Starter and PlainStarter, but their
    /// keys differ. SuperBoost and HolidaySpecial have no taken key, so their once key tells
    /// whether they were taken; Sweet has neither and never counts as taken.
    /// </summary>
    public static readonly IReadOnlyList<Deal> All =
    [
        First(Sweet, "sweetdealvelcastra.earth", once: null, taken: null),
        First(Starter, "starterpack.earth", once: "starterpackvelcastra2", taken: "starterpackBrought"),
        Twin(Starter, "starterpack50offvelcastra2.earth", once: "starterpack50offvelcastra2", taken: "starterpackBrought50off"),
        First(Best, "bestdeal.earth", once: "bestdealvelcastra2", taken: "bestdealBrought"),
        Twin(Best, "bestdeal50offvelcastra2.earth", once: "bestdeal50offvelcastra2", taken: "bestdealBrought50off"),
        First(PlainStarter, "starterpack.earth", once: "starterpackvelcastra2nac", taken: "starterpackBroughtlowEnd"),
        Twin(PlainStarter, "starterpack50offvelcastra2.earth",
            once: "starterpackvelcastra2nac50off", taken: "starterpackBrought50offlowEnd"),
        First(PlainBest, "bestdeal.earth", once: "bestdealvelcastra2nac", taken: "bestdealBroughtlowEnd"),
        Twin(PlainBest, "bestdeal50offvelcastra2.earth", once: "bestdealvelcastra2nac50off", taken: "bestdealBrought50offlowEnd"),
        First(UltraDouble, "ultradoubledealvelcastra.earth", once: "ultradoubledealvelcastra", taken: "ultradoubledealBrought"),
        Twin(UltraDouble, "ultradoubledeal50offvelcastra.earth",
            once: "ultradoubledeal50offvelcastra", taken: "ultradoubledeal50OFFBrought"),
        First(Crazy, "crazydealvelcastra.earth", once: "crazydealvelcastra", taken: "crazydealBrought"),
        Twin(Crazy, "crazydeal50offvelcastra.earth", once: "crazydeal50offvelcastra", taken: "crazydeal50OFFBrought"),
        First(EasyBoost, "easyboostdeal.earth", once: null, taken: "easyboostdeal"),
        Twin(EasyBoost, "easyboostdeal50off.earth", once: null, taken: "easyboostdeal50OFF"),
        First(PlainEasyBoost, "easyboostdealnac.earth", once: "easyboostdealnac", taken: "easyboostdeallowend"),
        Twin(PlainEasyBoost, "easyboostdealnac50off.earth", once: "easyboostdealnac50off", taken: "easyboostdeallowend50OFF"),
        First(HolidayBoost, "holidayboostdeal.earth", once: "holidayboostdeal", taken: "holidayboostdealBrought"),
        Twin(HolidayBoost, "holidayboostdeal50off.earth", once: "holidayboostdeal50off", taken: "holidayboostdeal50OFFBrought"),
        First(Christmas, "coolchristmasdeal.earth", once: "coolchristmasdeal", taken: "coolchristmasdealBrought"),
        Twin(Christmas, "coolchristmasdeal50off.earth", once: "coolchristmasdeal50off", taken: "coolchristmasdeal50OFFBrought"),
        First(Fivefold, "fivexspecialdeal.earth", once: "fivexspecialdeal", taken: "fivexspecialdealBrought"),
        Twin(Fivefold, "fivexspecialdeal50off.earth", once: "fivexspecialdeal50off", taken: "fivexspecialdeal50OFFBrought"),
        First(SuperBoost, "superboostdeal.earth", once: "superboostdeal", taken: null),
        Twin(SuperBoost, "superboostdeal50off.earth", once: "superboostdeal50off", taken: null),
        First(HolidaySpecial, "holidayspecialdeal.earth", once: "holidayspecialdeal", taken: null),
        Twin(HolidaySpecial, "holidayspecialdeal50off.earth", once: "holidayspecialdeal50off", taken: null),
    ];

    public DealContents Contents => DealContents.Of(Kind);

    /// <summary>
    /// Throws when the pair is not listed. Sweet has no twin, so a second-chance page must not
    /// offer it.
    /// </summary>
    public static Deal Of(DealKind kind, bool isTwin) => All.First(deal => deal.Kind == kind && deal.IsTwin == isTwin);

    /// <summary>As itself, as its twin or as the variant for the other class of device.</summary>
    internal bool WasTakenInAnyForm(SaveData save) =>
        All.Any(deal => deal.Contents.Name == Contents.Name && (deal.TakenKey ?? deal.OnceKey) is { } key && save[key]);

    /// <summary>
    /// A missing name becomes a null key rather than a key without a name, because DealCounter
    /// tests for null: no once key means full delivery each time, no taken key means nothing to
    /// mark.
    /// </summary>
    private static Deal First(DealKind kind, string eventName, string? once, string? taken) =>
        new(kind, IsTwin: false, eventName, once is null ? null : new(once), taken is null ? null : new(taken));

    private static Deal Twin(DealKind kind, string eventName, string? once, string? taken) =>
        First(kind, eventName, once, taken) with { IsTwin = true };
}
