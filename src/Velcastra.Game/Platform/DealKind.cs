namespace Velcastra.Game.Platform;

/// <summary>The deals that a page can offer. The plain ones are the variants without an auto-clicker.</summary>
public enum DealKind
{
    Sweet,
    Starter,
    PlainStarter,
    Best,
    PlainBest,
    UltraDouble,
    Crazy,
    EasyBoost,
    PlainEasyBoost,
    HolidayBoost,
    Christmas,
    Fivefold,
    SuperBoost,
    HolidaySpecial,
}
