using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>A member of the staff, put together from the pictures of their head, body and limbs.</summary>
public sealed class StaffFigure(StaffRole role, Gender founder)
{
    public static readonly SKSize SeatedSize = new(160, 200);
    public static readonly SKSize StandingSize = new(160, 220);

    private const string Folder = "office/staff/";

    private static readonly SKRect Layer = SKRect.Create(SeatedSize);
    private static readonly SKRect HeadAndShoulders = SKRect.Create(30.5f, 16, 99, 120);
    private static readonly SKPoint Neck = new(80, 98);
    private static readonly SKPoint Shoulder = new(58, 111);
    private static readonly SKPoint Hip = new(69, 162);

    private readonly string person = Folder + role.Job + (role != StaffRole.Founder ? "" : founder == Gender.Female ? "-female" : "-male");

    /// <summary>On a chair behind their desk. The area must keep its size from frame to frame; stretch the painter to animate it.</summary>
    public void DrawSeated(Painter painter, SKRect area, Pose pose) => Fit(painter, area, Layer, () =>
    {
        painter.Art(Layer, Folder + "chair");
        DrawUpperBody(painter, pose);
        painter.Art(Layer, person + "-desk");
    });

    public void DrawStanding(Painter painter, SKRect area, Pose pose) => Fit(painter, area, SKRect.Create(StandingSize), () =>
    {
        DrawLimbs(painter, SKRect.Create(StandingSize), Folder + "leg", Hip, pose.LeftLeg, pose.RightLeg);
        DrawUpperBody(painter, pose);
    });

    /// <summary>Head and shoulders on the person's own colour, for an area shaped like 132 by 160.</summary>
    public void DrawPortrait(Painter painter, SKRect area, float radius) => painter.Still(area, radius: radius, isLasting: true, draw: still =>
    {
        still.Box(area, Palette.Portraits[role.Row]);
        Fit(still, area, HeadAndShoulders, () => DrawUpperBody(still, default));
    });

    /// <summary>Draws so that <paramref name="part"/> of the pictures comes to lie in <paramref name="area"/>.</summary>
    private static void Fit(Painter painter, SKRect area, SKRect part, Action draw)
    {
        var fitted = area.AspectFit(part.Size);
        var scale = fitted.Width / part.Width;
        using (painter.Move(fitted.Left - part.Left * scale, fitted.Top - part.Top * scale))
        using (painter.Zoom(scale, scale)) draw();
    }

    private static void DrawLimbs(Painter painter, SKRect layer, string art, SKPoint joint, float left, float right)
    {
        using (painter.Turn(left, joint)) painter.Art(layer, art);
        using (painter.Stretch(-1, 1, layer.Centre()))
        using (painter.Turn(right, joint)) painter.Art(layer, art);
    }

    // The head goes behind the body, whose collar covers the neck and long hair.
    private void DrawUpperBody(Painter painter, Pose pose)
    {
        using (painter.Move(0, pose.HeadBob))
        using (painter.Turn(pose.HeadTilt, Neck)) painter.Art(Layer, person + "-head");
        painter.Art(Layer, person + "-body");
        DrawLimbs(painter, Layer, person + "-arm", Shoulder, pose.LeftArm, pose.RightArm);
    }
}
