using SkiaSharp;
using Velcastra.Screens.Core;
using Velcastra.Screens.Core.Effects;
using Velcastra.Ui;
using Velcastra.Ui.Widgets;

namespace Velcastra.Dev.Driving;

/// <summary>
/// What flies and what opens over the rest must keep to at any frame: no amount in the air is drawn over what the popup in front or
/// an open sheet shows, but for a cost over its own card; and no word of a popup is drawn while another lies in front of it.
/// </summary>
public static class LayeringCheck
{
    /// <summary>What breaks those rules in the frame that the stage shows now; nothing if it holds.</summary>
    public static IEnumerable<string> Faults(Stage stage) => [.. ShowingThrough(stage), .. AmountsOverContent(stage)];

    // A text counts as the lower popup's where nothing in front says the same there, as a result may repeat the prize under it.
    private static IEnumerable<string> ShowingThrough(Stage stage)
    {
        var texts = stage.Texts();
        var tree = stage.Root.ShownTree().ToList();
        var covered = tree.OfType<Overlay>().Where(overlay => overlay.IsCovered).ToList();
        var uncovered = tree.Where(widget => widget.ShownText is { Length: > 0 } && !covered.Exists(lower => IsIn(lower, widget))).ToList();
        foreach (var part in covered.SelectMany(lower => lower.ShownTree()).Where(widget => widget.ShownText is { Length: > 0 }))
        {
            var words = part.ShownText!;
            bool Says(Widget widget, SKRect where) => widget.ShownText == words && widget.Bounds.IntersectsWith(where);
            if (texts.Any(drawn => drawn.Block.Text == words && drawn.Bounds.IntersectsWith(part.Bounds) && !uncovered.Exists(other => Says(other, drawn.Bounds))))
                yield return $"'{part.Id ?? words}' of a popup behind another ({Name(stage.FrontPopup)}) is drawn";
        }
    }

    private static bool IsIn(Widget whole, Widget widget) => widget == whole || widget.Ancestors().Contains(whole);

    private static IEnumerable<string> AmountsOverContent(Stage stage)
    {
        var tree = stage.Root.ShownTree().ToList();
        if (tree.OfType<EffectLayer>().FirstOrDefault() is not { } effects || !effects.Playing.Any(effect => effect.Kind == EffectKind.Amount))
            return [];

        // The popup in front, or else every sheet that is open: what lies under a popup is behind its scrim.
        Overlay[] fronts = stage.FrontPopup is { } popup ? [popup] : [.. tree.OfType<Overlay>().Where(overlay => overlay.Entrance == Entrance.Slide)];
        var content = fronts.Where(overlay => !overlay.IsEntering)
            .Select(overlay => (Overlay: overlay, Area: SKRectI.Round(SKRect.Intersect(overlay.ContentBounds, stage.Viewport))))
            .Where(front => !front.Area.IsEmpty)
            .ToList();
        if (content.Count == 0) return [];

        // A cost may rise over its own card, which shows where its list lets it.
        var ownCards = effects.Playing
            .Where(effect => effect is { Place: EffectPlace.Card, Home.IsShown: true })
            .Select(effect => SKRectI.Round(effect.Home!.Ancestors().OfType<ScrollView>()
                .Aggregate(effect.Home.Bounds, (rest, list) => SKRect.Intersect(rest, list.Bounds))))
            .ToList();

        // Photographed with the amounts before and after, since a picture made on a worker may arrive in between.
        using var shown = stage.Photograph().Paint();
        using var bare = Bare(stage, effects);
        using var again = stage.Photograph().Paint();
        return
        [
            .. content.Select(front => (front.Overlay, At: Differs(shown, again, bare, front.Area, ownCards)))
                .Where(front => front.At is not null)
                .Select(front => $"an amount in the air is drawn over {Name(front.Overlay)}, at {front.At}"),
        ];
    }

    private static SKImage Bare(Stage stage, EffectLayer effects)
    {
        effects.ShowsAmounts = false;
        try
        {
            return stage.Photograph().Paint();
        }
        finally
        {
            effects.ShowsAmounts = true;
        }
    }

    // The first pixel where the amounts alone make a difference, outside what is allowed.
    private static SKPointI? Differs(SKImage shown, SKImage again, SKImage bare, SKRectI area, List<SKRectI> allowed)
    {
        using var a = shown.PeekPixels();
        using var c = again.PeekPixels();
        using var b = bare.PeekPixels();
        for (var y = Math.Max(0, area.Top); y < Math.Min(area.Bottom, a.Height); y++)
        {
            var rowA = Row(a, y);
            var rowB = Row(b, y);
            var rowC = Row(c, y);
            for (var x = Math.Max(0, area.Left); x < Math.Min(area.Right, a.Width); x++)
            {
                if (rowA[x] != rowB[x] && rowA[x] == rowC[x] && !allowed.Exists(card => card.Contains(x, y))) return new SKPointI(x, y);
            }
        }

        return null;
    }

    private static ReadOnlySpan<uint> Row(SKPixmap pixmap, int y) => pixmap.GetPixelSpan<uint>().Slice(y * pixmap.RowBytes / sizeof(uint), pixmap.Width);

    // The first control that names what it belongs to, such as the popup's close button.
    private static string Name(Widget? overlay) =>
        overlay?.ShownTree().FirstOrDefault(widget => widget.Id is not null)?.Id is { } id ? $"what holds '{id}'" : "a popup";
}
