namespace Velcastra.Game.Platform;

/// <summary>One page of the deal schedule.</summary>
/// <param name="Name">Begins the names of its saved keys.</param>
/// <param name="Launches">So many launches reach it and are counted; the next one offers it.</param>
/// <param name="SkipKeys">Saved keys that read 1 once its first and its second offer are taken. With all at 1 it is skipped.</param>
/// <param name="SecondChance">It offers the twins of its deals.</param>
public sealed record DealPageConfig(
    string Name,
    IReadOnlyList<DealKind> Offers,
    int Launches,
    DealSpan Duration,
    DealSpan CoolDown,
    IReadOnlyList<string> SkipKeys,
    DealDevices Devices = DealDevices.All,
    bool SecondChance = false)
{
    /// <summary>A page for other devices is put out of the way by dating its start this far back.</summary>
    public const int RetirementDays = 100;

    private const int MostDays = 3650;

    internal string? Problem()
    {
        if (Name.Length == 0) return "needs a name";
        if (Offers.Count is not (1 or 2) || !Offers.All(Enum.IsDefined)) return "must offer one or two of the deals";
        if (SecondChance && Offers.Contains(DealKind.Sweet)) return "is a second chance, which the sweet deal does not have";
        if (SkipKeys.Count == 1 || SkipKeys.Any(string.IsNullOrEmpty)) return "needs either no skip keys or at least two";
        if (Launches < 0 || Duration.HasNegativePart || CoolDown.HasNegativePart) return "has a negative number";

        var mostDays = Devices == DealDevices.All ? MostDays : RetirementDays;
        return Duration.TotalDays + CoolDown.TotalDays > mostDays ? $"must run and cool down within {mostDays} days" : null;
    }
}

/// <summary>A length of time as the deal schedule writes it.</summary>
public readonly record struct DealSpan(int Days, int Hours, int Minutes, int Seconds)
{
    internal bool HasNegativePart => Days < 0 || Hours < 0 || Minutes < 0 || Seconds < 0;

    internal double TotalDays => Days + (Hours + (Minutes + Seconds / 60.0) / 60) / 24;

    internal TimeSpan Length => new(Days, Hours, Minutes, Seconds);
}
