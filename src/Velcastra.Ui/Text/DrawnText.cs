namespace Velcastra.Ui.Text;

/// <summary>A text as a frame shows it.</summary>
/// <param name="StyleSize">The size that it would have had with room enough.</param>
/// <param name="Density">Pixels to one of its units.</param>
/// <param name="Bounds">Where it stands, in the coordinates of <paramref name="Clip"/>.</param>
/// <param name="Scrolls">It lies in a view that scrolls along it, such as a text field's, which may cut it at the sides.</param>
public readonly record struct DrawnText(TextBlock Block, float StyleSize, float Density, SKRect Bounds, SKRect Clip, bool Scrolls);
