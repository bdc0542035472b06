using Velcastra.Game.Progression;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>The tiles on which prestige points and rewards are shown.</summary>
internal static class PrestigeTiles
{
    public const string PointArt = "progression/prestige-point";

    public static StatTile Points(ScreenContext context, string id, Func<int> points) =>
        new(id, PointArt, context.Term("Prestige/points"), () => points().ToString());

    /// <summary>The points and the cash of a tier, side by side.</summary>
    public static Row Reward(ScreenContext context, string area, string cashTerm, Func<PrestigeReward> reward) => new(gap: 16)
    {
        Children =
        {
            Points(context, $"{area}.points", () => reward().Points),
            new StatTile($"{area}.reward", "core/coin", context.Term(cashTerm), () => Money.Short(reward().Cash)),
        },
    };
}
