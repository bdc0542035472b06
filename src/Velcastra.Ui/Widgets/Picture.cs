using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

/// <summary>A picture of the art library, fitted into its frame.</summary>
public sealed class Picture(Func<string> name) : Widget
{
    public Picture(string name)
        : this(() => name)
    {
    }

    /// <summary>Makes it a silhouette of one colour.</summary>
    public SKColor? Tint { get; init; }

    /// <summary>Rounds the corners of a picture that fills its frame.</summary>
    public float Radius { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Radius > 0) painter.Still(Area, DrawArt, Radius, isLasting: true);
        else DrawArt(painter);
    }

    private void DrawArt(Painter painter) => painter.Art(Area, name(), Tint);
}
