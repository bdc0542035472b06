namespace Velcastra.Ui.Text;

/// <summary>A text broken into lines and turned into glyphs.</summary>
public sealed class TextBlock
{
    public required string Text { get; init; }

    public required SKSize Size { get; init; }

    public required float FontSize { get; init; }

    /// <summary>It does not fit its room even at the smallest size: the layout or the wording needs mending.</summary>
    public required bool Overflows { get; init; }

    public required bool LacksGlyphs { get; init; }

    /// <summary>Marks piled on a letter lift or lower a glyph so far that it may reach beyond the text's lines.</summary>
    internal bool ReachesOut { get; init; }

    /// <summary>Its lines as they were shaped, each with where its baseline starts.</summary>
    internal IReadOnlyList<(ShapedLine Line, SKPoint Origin)> Lines { get; init; } = [];

    /// <summary>Null for a text of invisible characters alone.</summary>
    internal SKTextBlob? Blob { get; init; }

    /// <summary>How wide the edge is that a style's <see cref="TextStyle.Edge"/> draws around the glyphs.</summary>
    internal float EdgeWidth => EdgeWidthAt(FontSize);

    /// <summary>The glyphs as paths, traced when the text is first drawn turned.</summary>
    internal Lazy<TextOutline>? Outline { get; init; }

    /// <summary>Whether the outline's edge without overlaps is ready; see <see cref="TextOutline.SpreadPieces"/>.</summary>
    internal bool IsSpreadReady => Outline is { IsValueCreated: true } outline && outline.Value.IsSpreadReady;

    internal static float EdgeWidthAt(float fontSize) => fontSize / 5;

    /// <summary>Where its lines stand when it is drawn in <paramref name="area"/>: aligned across it and centred down it.</summary>
    public SKRect LinesIn(SKRect area, Align align) =>
        SKRect.Create(area.Left + (area.Width - Size.Width) * align.Share(), area.MidY - Size.Height / 2, Size.Width, Size.Height);
}
