namespace Velcastra.Game.Ads;

/// <summary>The raid meter's reading at which one of the five raids comes; drawn anew for each company.</summary>
public sealed record RaidThreshold(int Raid, int From, int Below, int PowerOfTen)
{
    public static readonly IReadOnlyList<RaidThreshold> All =
    [
        new(1, 280, 320, 15),
        new(2, 120, 130, 18),
        new(3, 990, 1000, 21),
        new(4, 7500, 8000, 24),
        new(5, 900, 1000, 30),
    ];

    public AmountKey Key { get; } = RaidKeys.Threshold(Raid);

    public FlagKey Happened { get; } = RaidKeys.Happened(Raid);

    public static void DrawAll(SaveData save, Random random)
    {
        foreach (var raid in All) save[raid.Key] = random.Next(raid.From, raid.Below) * BigAmount.Pow(10, raid.PowerOfTen);
    }
}
