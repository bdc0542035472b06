/*
 * Lays out a picture beside a caption and a value, both given as functions so that the texts can
 * change after construction.
 */
namespace Velcastra.Screens.Core;

/// <summary>A number on a golden tile, with its picture and its caption.</summary>
internal sealed class StatTile : Box
{
    public StatTile(string id, string art, Func<string> caption, Func<string> value)
        : base(Palette.Cream, radius: 22)
    {
        // Of these 92 units the caption takes 11 to 37 and the value 37 to 81; both start at 90,
        // clear of the picture, which ends at 80.
        Y = Place.Centre(92);
        Children.Add(
        [
            new Picture(art) { X = Place.Start(12, 68), Y = Place.Centre(68) },
            new Label(Theme.Detail.Left) { X = Place.Fill(90, 8), Y = Place.Start(11, 26), Text = caption },
            new Label(id, Theme.Title.Left with { Size = 34 }) { X = Place.Fill(90, 8), Y = Place.Start(37, 44), Text = value },
        ]);
    }
}
