using SkiaSharp;
using Velcastra.Ui;
using Velcastra.Ui.Drawing;
using Velcastra.Ui.Input;
using Velcastra.Ui.Widgets;

namespace Velcastra.Dev.Driving;

// The player's half: real input to the controls, and what the screen shows.
public partial class Driver
{
    private const int DragFrames = 6;

    public void Click(string id, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var centre = Reach(id);
            Stage.Pointer.Down(centre);
            Stage.Pointer.Up(centre);
            Frame();
        }
    }

    /// <summary>Drags in device pixels, and holds still before letting go, so that nothing is flung.</summary>
    public void Drag(string id, float dx, float dy)
    {
        var from = Reach(id);
        Stage.Pointer.Down(from);
        for (var frame = 1; frame <= 2 * DragFrames; frame++)
        {
            var share = Math.Min(1, (float)frame / DragFrames);
            Stage.Pointer.Move(from + new SKPoint(dx * share, dy * share));
            Frame();
        }

        Stage.Pointer.Up(from + new SKPoint(dx, dy));
        Frame();
    }

    public void Type(string text)
    {
        if (Stage.Keyboard.Focused is null) throw new DriverException("no text field has the keyboard");
        Stage.Keyboard.Type(text);
        Frame();
    }

    public void Press(Key key)
    {
        Stage.Keyboard.Press(key);
        Frame();
    }

    public bool Shown(string id) => Named().Any(widget => widget.Id == id);

    public string Text(string id) => Find(id).ShownText ?? throw new DriverException($"'{id}' shows no text");

    public SKRect Where(string id) => Find(id).Bounds;

    /// <summary>The ids that can be clicked now, those that must first be scrolled into view included.</summary>
    public List<string> Controls() =>
    [
        .. Named()
            .Where(widget => widget is not ScrollView && widget.PointerUse >= PointerUse.Clicks && IsInReach(widget))
            .Select(widget => widget.Id!),
    ];

    public SKImage Shot()
    {
        if (PaintingCheck is { } check)
        {
            check.Paint(Stage, compares: true);
            return check.Snapshot();
        }

        using var surface = SKSurface.Create(new SKImageInfo(options.Device.Screen.Width, options.Device.Screen.Height));
        Stage.Render(surface.Canvas, whole: true);
        return surface.Snapshot();
    }

    /// <summary>Runs all of a frame's drawing. Without a painting check the canvas is one pixel, since filling pixels takes the time and finds nothing.</summary>
    public void Draw()
    {
        if (PaintingCheck is { } check)
        {
            check.Paint(Stage, compares: true);
            return;
        }

        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        Stage.Render(surface.Canvas, whole: true);
    }

    public void Shot(string file)
    {
        using var image = Shot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    private static ScrollView? ListHiding(Widget widget) =>
        widget.Ancestors().OfType<ScrollView>().FirstOrDefault(list => !list.Bounds.Inset(2).Contains(widget.Bounds.Centre()));

    private IEnumerable<Widget> Named()
    {
        Stage.Layout();
        return Stage.Root.ShownTree().Where(widget => widget.Id is not null);
    }

    private Widget Find(string id) => Named().Where(widget => widget.Id == id).ToList() switch
    {
        [var widget] => widget,
        [] => throw new DriverException($"'{id}' is not shown"),
        _ => throw new InvalidOperationException($"Several controls are called '{id}'."),
    };

    private SKPoint Reach(string id)
    {
        var widget = Find(id);
        if (IsInReach(widget) && ListHiding(widget) is { } list)
        {
            list.CentreOn(widget);
            Stage.Layout();
        }

        return IsUncovered(widget) ? widget.Bounds.Centre() : throw new DriverException($"'{id}' is covered");
    }

    private bool IsInReach(Widget widget) => IsUncovered(ListHiding(widget) ?? widget);

    private bool IsUncovered(Widget widget)
    {
        var centre = widget.Bounds.Centre();
        var hit = Stage.HitTest(centre);
        if (hit is not null && (hit == widget || hit.Ancestors().Contains(widget))) return true;
        if (widget.PointerUse != PointerUse.None || !Stage.Viewport.Contains(centre)) return false;

        // A label or a picture lets the press through to what lies behind it, which comes earlier in the tree.
        return hit is null || Stage.Root.ShownTree().First(other => other == hit || other == widget) == hit;
    }
}
