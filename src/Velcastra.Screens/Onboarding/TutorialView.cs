using Velcastra.Game.Onboarding;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Onboarding;

/// <summary>Darkens the screen but for what the current step explains, and sets the founder's bubble beside that.</summary>
internal sealed class TutorialView : Widget
{
    private const float Halo = 4;
    private const float Rim = 5;
    private const float Radius = 28;
    private const float Tail = 44;
    private const float Distance = 44;
    private const float Margin = 30;

    private readonly Tutorial tutorial;
    private readonly Widget scene;
    private readonly LessonBubble bubble;
    private SKRect[] lit = [];

    public TutorialView(ScreenContext context, Layers layers)
    {
        (tutorial, scene) = (context.Game.Tutorial, layers.Root);
        bubble = new LessonBubble(context) { Placement = PlaceBubble };

        // The bottom bar is empty until the tutorial is over, so these steps bring their own icon.
        AddIcon(TutorialStep.Menu, IconSlot.Menu,
            new MainIcon(Lesson.MenuIcon, "core/icon-upgrade", context.Term("Main/menu"), Theme.Action) { Pressed = tutorial.Next });
        AddIcon(TutorialStep.Storage, IconSlot.Storage,
            new MainIcon(Lesson.StorageIcon, "core/icon-storage", context.Term("Main/storage")) { Pressed = tutorial.Next });
        Children.Add(bubble);

        void AddIcon(TutorialStep step, IconSlot slot, MainIcon icon) => Children.Add(new Widget
        {
            Shown = () => tutorial.Step == step,
            Placement = screen => layers.Main.Layout.Icon(screen, slot),
            Children = { icon },
        });
    }

    public override PointerUse PointerUse => PointerUse.Blocks;

    protected override void Draw(Painter painter)
    {
        painter.Custom(Area, (lit.FirstOrDefault(), lit.LastOrDefault()), DrawScrim);
        if (lit is not [.., var target]) return;

        var edge = bubble.Frame.Top > target.Top ? bubble.Frame.Top : bubble.Frame.Bottom;
        var tail = Geometry.Around(Math.Clamp(target.MidX, bubble.Frame.Left + 64, bubble.Frame.Right - 64), edge, Tail, Tail);
        using (painter.Turn(45, tail.Centre())) painter.Box(tail, edge == bubble.Frame.Top ? Palette.Paper : Palette.Mist, radius: 6);
    }

    private static void DrawScrim(SKCanvas canvas, (SKRect FirstHole, SKRect LastHole) shape)
    {
        ReadOnlySpan<SKRect> holes = [shape.FirstHole, shape.LastHole];
        foreach (var hole in holes)
        {
            using var rounded = new SKRoundRect(hole, Radius);
            canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        }

        using var paint = new SKPaint { Color = Palette.Scrim, IsAntialias = true };
        canvas.DrawPaint(paint);

        // Drawn through the same holes, the rims of two that touch become one.
        paint.Color = Palette.Amber;
        foreach (var hole in holes) canvas.DrawRoundRect(hole.Inset(-Rim), Radius + Rim, Radius + Rim, paint);
    }

    // The bubble is laid out last, so everything that it may point at already has its place.
    private SKRect PlaceBubble(SKSize screen)
    {
        lit = [.. Lesson.Of(tutorial.Step).Targets.Select(Find).OfType<Widget>().Select(LightOn)];

        var (width, height) = (LessonBubble.Size.Width, LessonBubble.Size.Height);
        if (lit is not [.., var target]) return Geometry.Around(screen.Width / 2, screen.Height / 2, width, height);

        var top = target.Bottom + Distance + height < screen.Height ? target.Bottom + Distance : target.Top - Distance - height;
        return SKRect.Create(Within(target.MidX - width / 2, screen.Width - width), Within(top, screen.Height - height), width, height);

        static float Within(float start, float spare) => Math.Clamp(start, Margin, Math.Max(Margin, spare - Margin));
    }

    private Widget? Find(string id) => scene.ShownTree().FirstOrDefault(widget => widget.Id == id);

    /// <summary>A control stands for the row or badge that it lies on.</summary>
    private SKRect LightOn(Widget control)
    {
        var pixels = (control.Ancestors().OfType<Box>().FirstOrDefault() ?? control).Bounds;
        var (from, to) = (FromPixels(pixels.Location), FromPixels(new SKPoint(pixels.Right, pixels.Bottom)));
        var lit = new SKRect(from.X, from.Y, to.X, to.Y).Inset(-Halo);

        // On a short screen the bottom icons come close to its edge, and the rim must stay in sight all round.
        var room = Area.Inset(Rim + 1);
        return SKRect.Intersect(lit, room) is { IsEmpty: false } inside ? inside : lit;
    }
}
