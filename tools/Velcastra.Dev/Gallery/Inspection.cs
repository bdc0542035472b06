using SkiaSharp;
using Velcastra.Ui;
using Velcastra.Ui.Drawing;
using Velcastra.Ui.Text;
using Velcastra.Ui.Widgets;

namespace Velcastra.Dev.Gallery;

/// <summary>Finds the flaws of the frame that a stage shows.</summary>
public static class Inspection
{
    private const float FarBelowStyle = 0.7f;

    // In pixels, for rounding.
    private const float Leeway = 1;

    public static List<Flaw> Of(Stage stage)
    {
        var texts = stage.Texts();
        var shown = stage.Root.ShownTree().ToList();

        // Sizes count in the units of the main screen or of the designer, so a text on something zoomed out is smaller than it says.
        var ruler = shown.First(widget => widget.Id is "main.cash" or "designer.title");
        var unit = ruler.Bounds.Height / ruler.Area.Height;
        return [.. texts.SelectMany(text => FlawsOf(text, unit)), .. Misplaced(stage, shown)];
    }

    private static IEnumerable<Flaw> FlawsOf(DrawnText drawn, float unit)
    {
        var text = drawn.Block;
        var size = MathF.Round(text.FontSize * drawn.Density / unit, 1);

        if (text.Overflows) yield return new(FlawKind.Overflows, text.Text);
        if (text.LacksGlyphs) yield return new(FlawKind.LacksGlyph, text.Text);
        if (size < Typesetter.SmallestSize) yield return new(FlawKind.TooSmall, text.Text, $"at {size}");
        if (text.FontSize < FarBelowStyle * drawn.StyleSize)
            yield return new(FlawKind.Shrunk, text.Text, $"from {drawn.StyleSize} to {text.FontSize}");

        // Lists cut their rows at the top and the bottom; nothing but a field that scrolls along its line may cut a text at its sides.
        var overhang = Math.Max(drawn.Clip.Left - drawn.Bounds.Left, drawn.Bounds.Right - drawn.Clip.Right);
        if (!drawn.Scrolls && overhang > Leeway && drawn.Bounds.IntersectsWith(drawn.Clip)) yield return new(FlawKind.CutOff, text.Text);
    }

    private static IEnumerable<Flaw> Misplaced(Stage stage, List<Widget> shown)
    {
        var banner = shown.Find(widget => widget.Id == "ad.banner")?.Ancestors().First(widget => widget.PointerUse == PointerUse.Blocks);

        foreach (var widget in shown.Where(widget => widget is Label || widget.PointerUse >= PointerUse.Clicks))
        {
            var lists = widget.Ancestors().OfType<ScrollView>();
            var area = lists.Aggregate(widget.Bounds, (rest, list) => SKRect.Intersect(rest, list.Bounds));
            if (area.IsEmpty) continue;

            var name = widget.Id ?? widget.ShownText ?? widget.GetType().Name;
            if (!stage.Viewport.Inset(-Leeway).Contains(area)) yield return new(FlawKind.OffScreen, name);
            if (banner is not null && !IsPartOf(banner, widget) && Covers(stage, banner, area))
                yield return new(FlawKind.UnderBanner, name);
        }
    }

    private static bool Covers(Stage stage, Widget banner, SKRect area) =>
        SKRect.Intersect(area, banner.Bounds) is { Height: > Leeway } overlap
        && stage.HitTest(overlap.Centre()) is { } hit && IsPartOf(banner, hit);

    private static bool IsPartOf(Widget whole, Widget widget) => widget == whole || widget.Ancestors().Contains(whole);
}
