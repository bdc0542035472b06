namespace Velcastra.Screens.Core;

/// <summary>A short text on a pill: a level, a specification, a count.</summary>
public sealed class Chip : Box
{
    public Chip(string? id, SKColor face, TextStyle style, Func<string> text)
        : base(face, radius: 18) => Children.Add(new Label(id, style) { X = Place.Fill(8), Text = text });
}
