/*
 * Builds a tile that sets a picture beside a caption and a number, and offers ready-made forms for
 * points and for a whole reward. Caption and value are passed as functions, so the tile stores no
 * amount.
 */
using Velcastra.Game.Progression;

namespace Velcastra.Screens.Progression;

/// <summary>A number on a golden tile, with its picture and its caption.</summary>
internal sealed class Figure : Box
{
    public const string PointArt = "progression/prestige-point";

    public Figure(string id, string art, Func<string> caption, Func<string> value)
        : base(Palette.Cream, radius: 22)
    {
        // The parts below are fitted to this height: the caption ends at 11 + 26 = 37, where the
        // value starts, and the value ends at 81.
        Y = Place.Centre(92);
        Children.Add(
        [
            new Picture(art) { X = Place.Start(12, 68), Y = Place.Centre(68) },
            new Label(Theme.Detail.Left) { X = Place.Fill(90, 8), Y = Place.Start(11, 26), Text = caption },
            new Label(id, Theme.Title.Left with { Size = 34 }) { X = Place.Fill(90, 8), Y = Place.Start(37, 44), Text = value },
        ]);
    }

    /// <summary>
    /// The id goes to the value's label, not to the tile.
    /// </summary>
    public static Figure Points(ScreenContext context, string id, Func<int> points) =>
        new(id, PointArt, context.Term("Prestige/points"), () => points().ToString());

    /// <summary>The points and the cash of a tier, side by side.</summary>
    public static Row Reward(ScreenContext context, string area, string cashTerm, Func<PrestigeReward> reward) => new(gap: 16)
    {
        Children =
        {
            Points(context, $"{area}.points", () => reward().Points),
            new Figure($"{area}.reward", "core/coin", context.Term(cashTerm), () => Money.Short(reward().Cash)),
        },
    };
}
