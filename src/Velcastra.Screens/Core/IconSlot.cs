namespace Velcastra.Screens.Core;

/// <summary>An icon's place: a share of the screen's width (0 the left corner, 1 the right) and an offset from it.</summary>
public sealed record IconSlot(float Anchor, float Offset, bool InTopRow = false)
{
    private const float Edge = 70;
    private const int LastColumn = 5;

    public static readonly IconSlot Storage = Column(0);
    public static readonly IconSlot Props = Column(1);
    public static readonly IconSlot Menu = Column(2);
    public static readonly IconSlot Store = Column(3);
    public static readonly IconSlot Settings = Column(4);
    public static readonly IconSlot Prestige = Column(LastColumn);
    public static readonly IconSlot Prize = Column(0) with { InTopRow = true };
    public static readonly IconSlot Missions = Column(LastColumn) with { InTopRow = true };

    /// <summary>The six columns stand evenly between the corners' icons, however wide the screen.</summary>
    private static IconSlot Column(int column)
    {
        var share = (float)column / LastColumn;
        return new(share, Edge * (1 - 2 * share));
    }
}
