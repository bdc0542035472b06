using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>The four specifications that a territory's row shows, ready to show.</summary>
public sealed record PhoneSpecs(string System, string Processor, string Memory, string Resolution);

/// <summary>The phone that is sold in each territory, as the designer left it.</summary>
public sealed class Phones(SaveData save, Panels panels, Localisation texts, IPictureStore pictures)
{
    public const string NoSpecification = "-";

    private static readonly PhoneSpecs NotOnSale = new(NoSpecification, NoSpecification, NoSpecification, NoSpecification);
    private static readonly HashSet<string> PictureNames = [.. Territory.All.Select(PictureName)];

    /// <summary>The designer is to open for this territory. The waiting overlay is up until it does.</summary>
    public event Action<Territory>? DesignRequested;

    public event Action<Territory>? PictureChanged;

    /// <summary>The design's PNG file, read anew; null until a design is finished, and if the file is gone.</summary>
    public byte[]? PictureOf(Territory territory) => IsDesigned(territory) ? pictures.Read(PictureName(territory)) : null;

    public string NameOf(Territory territory) =>
        save[PhoneKeys.Picture(territory.Row)].Length > 0 ? save[PhoneKeys.Name(territory.Row)] : texts["Upgrades/untitled"];

    public PhoneSpecs SpecsOf(Territory territory)
    {
        var row = territory.Row;
        if (save[TerritoryKeys.Level(row)] < 1) return NotOnSale;

        return IsDesigned(territory)
            ? new(save[PhoneKeys.System(row)], save[PhoneKeys.Processor(row)], save[PhoneKeys.Memory(row)], save[PhoneKeys.Resolution(row)])
            : new(texts["SmartPhoneUI/subspecaros01"], texts["SmartPhoneUI/subspecarprocessor01"], "512 MB", "1080P - FULL HD");
    }

    public void RequestDesign(Territory territory)
    {
        save[PhoneKeys.DesignSlot] = territory.Row + 1;
        panels.Open(Panel.Waiting);
        DesignRequested?.Invoke(territory);
    }

    /// <summary>
    /// Keeps a finished design's specifications. Its picture follows through <see cref="WritePicture"/>; until then the old one stays,
    /// and a first design counts as finished only once <see cref="KeepNewPicture"/> has its picture.
    /// </summary>
    public void Record(Territory territory, PhoneSpecs specs)
    {
        var row = territory.Row;
        (save[PhoneKeys.System(row)], save[PhoneKeys.Processor(row)], save[PhoneKeys.Memory(row)], save[PhoneKeys.Resolution(row)]) = specs;
        save.Flush();
    }

    /// <summary>Writes a design's picture. Any thread may call it, since it touches the file alone.</summary>
    /// <returns>False if it could not be written; the old picture then stays as it was.</returns>
    public bool WritePicture(Territory territory, ReadOnlySpan<byte> png) => pictures.TryWrite(PictureName(territory), png);

    /// <summary>
    /// Names the picture that was written last in the save, which never names a file before it is whole, and shows it in the rows.
    /// </summary>
    public void KeepNewPicture(Territory territory)
    {
        save[PhoneKeys.Picture(territory.Row)] = PictureName(territory);
        save.Flush();
        PictureChanged?.Invoke(territory);
    }

    // Made from the row alone: nothing that was typed or saved ever reaches a path.
    private static string PictureName(Territory territory) => $"screenshot_no_{territory.Row + 1}.png";

    private bool IsDesigned(Territory territory) => PictureNames.Contains(save[PhoneKeys.Picture(territory.Row)]);
}
