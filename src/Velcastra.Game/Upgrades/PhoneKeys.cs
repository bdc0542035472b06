namespace Velcastra.Game.Upgrades;

/// <summary>The phone that is sold in each territory.</summary>
public static class PhoneKeys
{
    /// <summary>The territory whose phone is being designed, counted from 1.</summary>
    public static readonly IntKey DesignSlot = new("ss_number");

    // The size in pixels of the picture that was taken last.
    public static readonly IntKey PictureWidth = new("imgWidth");
    public static readonly IntKey PictureHeight = new("imgHeight");

    /// <summary>Set once a purchase has opened the designer; it outlasts a prestige.</summary>
    public static FlagKey DesignOffered(int row) => new($"territorienewicon{row}");

    /// <summary>The file name of the design's picture; empty until a design is finished.</summary>
    public static TextKey Picture(int row) => new($"newgameiconnames{row}");

    public static TextKey Name(int row) => new($"newgameiconlabelnames{row}");

    public static TextKey System(int row) => new($"newGameOSLabel{row}");

    public static TextKey Processor(int row) => new($"newGameCPULabel{row}");

    public static TextKey Memory(int row) => new($"newGameRAMLabel{row}");

    public static TextKey Resolution(int row) => new($"newGameRESLabel{row}");
}
