/*
 * Builds picture paths from a verdict's Number, which must run from 1 to 5 in the order of Names:
 * 1 gives "guilty".
 */
using Velcastra.Game.Ads;

namespace Velcastra.Screens.Ads;

/// <summary>The pictures of a verdict.</summary>
internal static class VerdictLook
{
    private static readonly string[] Names = ["guilty", "miracle", "not-guilty", "plea", "seize"];

    public static string CardArt(this Verdict verdict) => $"ads/card-{Names[verdict.Number - 1]}";

    public static string Art(this Verdict verdict) => $"ads/verdict-{Names[verdict.Number - 1]}";
}
