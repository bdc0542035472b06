using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Velcastra.Ui.Text;

/// <summary>
/// A shaped glyph at size 1: its face and id, where it is drawn, where the pen stood and how far it moved, and the first character of
/// the cluster that it draws.
/// </summary>
internal readonly record struct ShapedGlyph(SKTypeface Face, ushort Id, SKPoint At, float Pen, float Advance, int Cluster, bool IsBackwards);

/// <summary>
/// Shapes runs of text in one face with HarfBuzz, reading the font where Skia has it, without a copy: a face for Chinese characters
/// is some 20 MB. HarfBuzz's fonts may shape on several threads at once.
/// </summary>
internal sealed class FaceShaper : IDisposable
{
    private readonly SKTypeface face;
    private readonly HarfBuzzSharp.Font font;
    private readonly float unitsPerEm;

    public FaceShaper(SKTypeface face)
    {
        this.face = face;
        using var tables = OpenTables();
        unitsPerEm = tables.UnitsPerEm;
        font = new HarfBuzzSharp.Font(tables);
        font.SetScale(tables.UnitsPerEm, tables.UnitsPerEm);
        font.SetFunctionsOpenType();
    }

    /// <summary>
    /// Shapes <c>text[start..(start + length)]</c>, with the rest of the text as context, and adds its glyphs in the order they stand
    /// from left to right, starting at <paramref name="x"/>, which it moves past them.
    /// </summary>
    public void Shape(string text, int start, int length, bool rightToLeft, List<ShapedGlyph> glyphs, ref float x)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.AsSpan(), start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (at, advance) = (positions[i], positions[i].XAdvance / unitsPerEm);
            var origin = new SKPoint(x + at.XOffset / unitsPerEm, -at.YOffset / unitsPerEm);
            glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, origin, x, advance, (int)infos[i].Cluster, rightToLeft));
            x += advance;
        }
    }

    public void Dispose() => font.Dispose();

    // Skia maps a font's file into memory, where HarfBuzz can read it as it is; otherwise it is given the tables it asks for.
    private Face OpenTables()
    {
        var file = face.OpenStream(out var index);
        if (file?.GetMemoryBase() is { } start && start != IntPtr.Zero)
        {
            using var blob = new Blob(start, file.Length, MemoryMode.ReadOnly, file.Dispose);
            return new Face(blob, index);
        }

        file?.Dispose();
        return new Face(ReadTable);
    }

    private Blob? ReadTable(Face _, Tag tag)
    {
        var length = face.GetTableSize(tag);
        if (length == 0) return null;

        var memory = Marshal.AllocHGlobal(length);
        if (face.TryGetTableData(tag, 0, length, memory)) return new Blob(memory, length, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(memory));

        Marshal.FreeHGlobal(memory);
        return null;
    }
}
