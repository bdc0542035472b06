using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>The four specifications that a territory's row shows, ready to show.</summary>
public sealed record PhoneSpecs(string System, string Processor, string Memory, string Resolution);

/// <summary>The phone that is sold in each territory, as the designer left it.</summary>
public sealed class Phones(SaveData save, Panels panels, Localisation texts)
{
    public const string NoSpecification = "-";

    private static readonly PhoneSpecs NotOnSale = new(NoSpecification, NoSpecification, NoSpecification, NoSpecification);

    /// <summary>The designer is to open for this territory. The waiting overlay is up until it does.</summary>
    public event Action<Territory>? DesignRequested;

    /// <summary>The file name of the design's picture; null until a design is finished.</summary>
    public string? PictureOf(Territory territory) => IsDesigned(territory) ? PictureName(territory) : null;

    public static string PictureName(Territory territory) => $"screenshot_no_{territory.Row + 1}.png";

    public bool IsDesigned(Territory territory) => save[PhoneKeys.Picture(territory.Row)].Length > 0;

    public string NameOf(Territory territory) => IsDesigned(territory) ? save[PhoneKeys.Name(territory.Row)] : texts["Upgrades/untitled"];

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
}
