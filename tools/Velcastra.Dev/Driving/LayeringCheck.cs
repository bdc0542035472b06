using SkiaSharp;
using Velcastra.Screens.Core;
using Velcastra.Screens.Core.Effects;
using Velcastra.Ui;
using Velcastra.Ui.Text;
using Velcastra.Ui.Widgets;

namespace Velcastra.Dev.Driving;

/// <summary>
/// What flies and what opens over the rest must keep to at any frame: no amount in the air is drawn over what the popup in front or
/// an open sheet shows, but for a cost over its own card away from the card's texts; no burst is drawn over what an open sheet
/// shows but on the card of the popup in front that it celebrates, nor before that popup has come in; and no word of a popup is
/// drawn while another lies in front of it.
/// </summary>
public static class LayeringCheck
{
    /// <summary>What breaks those rules in the frame that the stage shows now; nothing if it holds.</summary>
    public static IEnumerable<string> Faults(Stage stage) => [.. ShowingThrough(stage), .. AmountsOverContent(stage), .. BurstsOverContent(stage)];

    // Texts are recorded back to front, so a lower popup's come before the first of the popup in front, which may repeat some of
    // them in the same place, as a result repeats the stakes under it; and a text that the screen or a sheet behind shows there
    // too, such as the company's name, is theirs.
    private static IEnumerable<string> ShowingThrough(Stage stage)
    {
        var tree = stage.Root.ShownTree().ToList();
        var covered = tree.OfType<Overlay>().Where(overlay => overlay.IsCovered).ToList();
        if (covered.Count == 0 || stage.FrontPopup is not { } front) yield break;

        var texts = stage.Texts();
        var words = tree.Where(widget => widget.ShownText is { Length: > 0 }).ToList();
        var (lower, others) = (words.FindAll(widget => covered.Exists(popup => IsIn(popup, widget))), words.FindAll(widget => !covered.Exists(popup => IsIn(popup, widget))));
        var first = texts.ToList().FindIndex(drawn => others.Exists(part => IsIn(front, part) && Says(part, drawn)));
        var behind = (first < 0 ? texts : texts.Take(first)).Where(drawn => !others.Exists(part => Says(part, drawn))).ToList();
        foreach (var part in lower.Where(part => behind.Exists(drawn => Says(part, drawn))))
            yield return $"'{part.Id ?? part.ShownText}' of a popup behind another ({Name(front)}) is drawn";
    }

    private static bool IsIn(Widget whole, Widget widget) => widget == whole || widget.Ancestors().Contains(whole);

    private static bool Says(Widget part, DrawnText drawn) => drawn.Block.Text == part.ShownText && drawn.Bounds.IntersectsWith(part.Bounds);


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

        // A cost may rise over its own card, which shows where its list lets it, but over none of the card's texts.
        var ownCards = effects.Playing
            .Where(effect => effect is { Place: EffectPlace.Card, Home.IsShown: true })
            .Select(effect => SKRectI.Round(effect.Home!.Ancestors().OfType<ScrollView>()
                .Aggregate(effect.Home.Bounds, (rest, list) => SKRect.Intersect(rest, list.Bounds))))
            .ToList();

        // Photographed with the amounts before and after, since a picture made on a worker may arrive in between.
        using var shown = stage.Photograph().Paint();
        using var bare = Bare(stage, effects, out var bareTexts);
        using var again = stage.Photograph().Paint();
        var read = bareTexts
            .Select(text => SKRectI.Ceiling(SKRect.Intersect(text.Bounds, text.Clip)))
            .Where(text => !text.IsEmpty && ownCards.Exists(card => SKRectI.Inflate(card, 2, 2).Contains(text)))
            .ToList();
        var allowed = (int x, int y) => ownCards.Exists(card => card.Contains(x, y)) && !read.Exists(text => text.Contains(x, y));
        return
        [
            .. content.Select(front => (front.Overlay, At: Differs(shown, again, bare, front.Area, allowed)))
                .Where(front => front.At is not null)
                .Select(front => read.Exists(text => text.Contains(front.At!.Value))
                    ? $"a cost is drawn over a text of its own card, at {front.At}"
                    : $"an amount in the air is drawn over {Name(front.Overlay)}, at {front.At}"),
        ];
    }

    private static string[] BurstsOverContent(Stage stage)
    {
        var tree = stage.Root.ShownTree().ToList();
        var bursts = tree.OfType<EffectLayer>().FirstOrDefault()?.Playing.Where(effect => effect.Kind is EffectKind.Money or EffectKind.Confetti).ToList() ?? [];
        if (bursts.Count == 0) return [];

        var front = stage.FrontPopup;
        var early = front is { IsEntering: true } && bursts.Exists(burst => burst.Home == front)
            ? [$"a burst of {Name(front)} sets off before it has come in"]
            : Array.Empty<string>();

        // Over an open sheet, only what the popup in front carries on its card may be drawn, there, and that is what it or a popup
        // that it covers celebrates; around that card lies the sheet.
        var carried = front is not null && bursts.Exists(burst => burst is { Place: EffectPlace.OnPopup, Home.IsShown: true });
        var card = front is null ? SKRectI.Empty : SKRectI.Round(SKRect.Intersect(front.ContentBounds, stage.Viewport));
        var panels = tree.OfType<Overlay>().Where(overlay => overlay.Entrance == Entrance.Slide)
            .Select(overlay => (Overlay: overlay, Area: SKRectI.Round(SKRect.Intersect(overlay.ContentBounds, stage.Viewport))))
            .Where(panel => !panel.Area.IsEmpty)
            .ToList();
        if (panels.Count == 0) return early;

        var effects = tree.OfType<EffectLayer>().Single();
        using var shown = stage.Photograph().Paint();
        using var bare = Without(effects, () => stage.Photograph().Paint());
        using var again = stage.Photograph().Paint();
        var allowed = (int x, int y) => carried && card.Contains(x, y);
        return
        [
            .. early,
            .. panels.Select(panel => (panel.Overlay, At: Differs(shown, again, bare, panel.Area, allowed)))
                .Where(panel => panel.At is not null)
                .Select(panel => $"a burst is drawn over {Name(panel.Overlay)}, at {panel.At}"),
        ];
    }

    private static SKImage Without(EffectLayer effects, Func<SKImage> photograph)
    {
        effects.ShowsBursts = false;
        try
        {
            return photograph();
        }
        finally
        {
            effects.ShowsBursts = true;
        }
    }

    // The frame without the amounts, and its texts.
    private static SKImage Bare(Stage stage, EffectLayer effects, out IReadOnlyList<DrawnText> texts)
    {
        effects.ShowsAmounts = false;
        try
        {
            texts = stage.Texts();
            return stage.Photograph().Paint();
        }
        finally
        {
            effects.ShowsAmounts = true;
        }
    }

    // The first pixel where the amounts alone make a difference, outside what is allowed.
    private static SKPointI? Differs(SKImage shown, SKImage again, SKImage bare, SKRectI area, Func<int, int, bool> allowed)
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
                if (rowA[x] != rowB[x] && rowA[x] == rowC[x] && !allowed(x, y)) return new SKPointI(x, y);
            }
        }

        return null;
    }

    private static ReadOnlySpan<uint> Row(SKPixmap pixmap, int y) => pixmap.GetPixelSpan<uint>().Slice(y * pixmap.RowBytes / sizeof(uint), pixmap.Width);

    // The first control that names what it belongs to, such as the popup's close button.
    private static string Name(Widget? overlay) =>
        overlay?.ShownTree().FirstOrDefault(widget => widget.Id is not null)?.Id is { } id ? $"what holds '{id}'" : "a popup";
}
