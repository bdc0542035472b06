namespace Velcastra.Screens.Core;

/// <summary>A white row of a sheet's list, 660 units wide.</summary>
public class Card : Box
{
    public Card(float height)
        : base(Palette.White, radius: 24) => (X, Y, Lip, LipHeight) = (Place.Fill(12), Place.Centre(height), Palette.Line, 4);
}
