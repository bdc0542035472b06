namespace Velcastra.Screens.Core;

/// <summary>A short text on a pill: a level, a specification, a count.</summary>
public sealed class Chip : Box
{
    /// <param name="padding">Room on either side of the text.</param>
    public Chip(string? id, SKColor face, TextStyle style, Func<string> text, float padding = 8)
        : base(face, radius: 18) => Children.Add(new Label(id, style) { X = Place.Fill(padding), Text = text });
}
