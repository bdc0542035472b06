using System.Numerics;

namespace Velcastra.Screens.Designer.Controls;

/// <summary>Controls with a magnified detail of the phone beside them, so that a small change can be seen.</summary>
internal sealed class CloseUp : Widget
{
    private const float Size = 164;

    /// <param name="view">Draws one view of the phone.</param>
    /// <param name="focus">The point of that view to show, in canvas units with y up.</param>
    /// <param name="span">How many canvas units fit across.</param>
    public CloseUp(Action<Painter> view, Func<Vector2> focus, float span, params IEnumerable<Widget> controls)
    {
        void DrawDetail(Painter painter, SKRect area)
        {
            painter.Box(area, Fill.Down(Palette.Navy, Palette.Dusk));
            using var centre = painter.Move(area.MidX, area.MidY);
            using var zoom = painter.Zoom(Size / span, Size / span);
            using var aim = painter.Move(-focus().X, focus().Y);
            view(painter);
        }

        Children.Add(new Box(Palette.Night, radius: 28)
        {
            X = Place.Start(0, Size),
            Y = Place.Centre(Size),
            Children = { new Drawn((painter, area) => painter.Still(area.Inset(5), still => DrawDetail(still, area), radius: 23)) },
        });
        Children.Add(new Column(gap: 10) { X = Place.Fill(Size + 22, 0), Y = Place.Auto, Children = { controls } });
    }
}
