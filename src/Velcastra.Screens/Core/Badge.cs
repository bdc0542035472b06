namespace Velcastra.Screens.Core;

/// <summary>A round mark on the corner of a picture, such as the pencil that says it can be changed: it reads as a control, so
/// nothing that flies covers it.</summary>
public sealed class Badge : Box
{
    public Badge(SKColor face, string glyph)
        : base(face, radius: 20) => Children.Add(new Picture(glyph) { X = Place.Fill(9), Y = Place.Fill(9) });
}
