namespace Velcastra.Screens.Core;

/// <summary>An icon's place: an offset from the left corner (0), the centre (0.5) or the right corner (1).</summary>
public sealed record IconSlot(float Anchor, float Offset, bool InTopRow = false)
{
    public static readonly IconSlot Storage = new(0, 70);
    public static readonly IconSlot Props = new(0, 195);
    public static readonly IconSlot Menu = new(0.5f, -65);
    public static readonly IconSlot Store = new(0.5f, 63);
    public static readonly IconSlot Settings = new(1, -195);
    public static readonly IconSlot Prestige = new(1, -70);
    public static readonly IconSlot Prize = new(0, 70, InTopRow: true);
    public static readonly IconSlot Missions = new(1, -70, InTopRow: true);
}
