using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Office;

/// <summary>One of the five things that a member of staff says, or of the five that they think.</summary>
/// <param name="Index">From 0; the thoughts follow the spoken lines.</param>
public sealed record ChatLine(StaffRole Speaker, int Index)
{
    public const int PerRole = 2 * PerKind;

    private const int PerKind = 5;

    private static readonly string[] TermWords =
    [
        "founder", "productdesigner", "hiringmanager", "creativedirector", "accountingmanager", "graphicdesigner", "osengineer",
        "producttestengineer", "integrationengineer", "opticalengineer", "systemsengineer", "operationsmanager", "qatester",
        "srsoftwareengineer", "seniorqaanalyst", "executiveproducer", "datascientist", "uideveloper", "srresearchengineer",
        "uiuxdesigner", "advertisingmanager", "juniorqaanalyst", "batterycellengineer", "senioruiuxengineer", "financialanalyst",
        "salesmanager", "publicrelations", "brandmanager", "ceo",
    ];

    public bool IsThought => Index >= PerKind;

    public string Term => IsThought
        ? $"ChatDialougeThinking/{TermWords[Speaker.Row]}thinking0{Index - PerKind + 1}"
        : $"ChatDialougeNormal/{TermWords[Speaker.Row]}normal0{Index + 1}";
}
