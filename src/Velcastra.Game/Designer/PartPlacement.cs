using System.Numerics;

namespace Velcastra.Game.Designer;

public enum MovablePart
{
    LockKey,
    VolumeKeys,
    BackCamera,
}

/// <summary>An edge of the phone as seen from the front.</summary>
public enum Edge
{
    Top,
    Left,
    Right,
}

/// <summary>Where a key sits: in canvas units from the middle of the front view, y up.</summary>
public readonly record struct KeyPosition(Edge Edge, Vector2 Offset);

/// <summary>Where the player has dragged the keys and the back camera. Keys stay on their edge when the body changes size.</summary>
public sealed class PartPlacement(PhoneShape shape)
{
    // Left of this world x the pointer means the left edge of the front view.
    private const float LeftOfMiddle = -1.7f;

    private (Edge Edge, float Along) lockKey = (Edge.Right, 3.2f);
    private (Edge Edge, float Along) volumeKeys = (Edge.Left, 3.1f);
    private Vector2? draggedCamera;

    public KeyPosition LockKey => OnBody(lockKey.Edge, lockKey.Along);

    public KeyPosition VolumeKeys => OnBody(volumeKeys.Edge, volumeKeys.Along);

    /// <summary>In canvas units from the middle of the back view. It keeps to its corner until it is first dragged.</summary>
    public Vector2 BackCamera => draggedCamera ?? (shape.HasDualCamera
        ? new(shape.Pick(ShapeOption.Width, -116f, -126f, -136f), shape.Pick(ShapeOption.Height, 266f, 283f, 299.5f))
        : new(shape.Pick(ShapeOption.Width, -93.5f, -103.5f, -113.5f), shape.Pick(ShapeOption.Height, 296f, 313f, 329.5f)));

    public Vector2 InWorld(MovablePart part) => part switch
    {
        MovablePart.LockKey => DesignerScene.Front + LockKey.Offset / DesignerScene.CanvasUnits,
        MovablePart.VolumeKeys => DesignerScene.Front + VolumeKeys.Offset / DesignerScene.CanvasUnits,
        _ => DesignerScene.Back + BackCamera / DesignerScene.CanvasUnits,
    };

    /// <param name="pointer">In world units.</param>
    public void Drag(MovablePart part, Vector2 pointer)
    {
        switch (part)
        {
            case MovablePart.LockKey when pointer.X is > LeftOfMiddle and < -1.1f:
                lockKey = (Edge.Top, pointer.X);
                break;
            case MovablePart.LockKey when pointer.Y is > 1.5f and < 3.55f:
                lockKey = (SideAt(pointer), pointer.Y);
                break;
            case MovablePart.VolumeKeys:
                volumeKeys = (SideAt(pointer), Math.Clamp(pointer.Y, 1.62f, 3.4f));
                break;
            case MovablePart.BackCamera:
                var target = (pointer - DesignerScene.Back) * DesignerScene.CanvasUnits;
                draggedCamera = new Vector2(
                    pointer.X is > 0.85f and < 1.9f ? target.X : BackCamera.X,
                    pointer.Y is > 1.3f and < 3.7f ? target.Y : BackCamera.Y);
                break;
        }
    }

    private static Edge SideAt(Vector2 pointer) => pointer.X < LeftOfMiddle ? Edge.Left : Edge.Right;

    private KeyPosition OnBody(Edge edge, float along)
    {
        var local = (new Vector2(along) - DesignerScene.Front) * DesignerScene.CanvasUnits;
        return new(edge, edge switch
        {
            Edge.Top => local with { Y = shape.Pick(ShapeOption.Height, 377f, 394f, 410f) },
            Edge.Left => local with { X = -shape.Pick(ShapeOption.Width, 196.8f, 206.5f, 216.5f) },
            _ => local with { X = shape.Pick(ShapeOption.Width, 197f, 206.5f, 216.5f) },
        });
    }
}
