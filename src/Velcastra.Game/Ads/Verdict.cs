namespace Velcastra.Game.Ads;

/// <summary>What a raid's card says: the share of cash and of income per second at stake, and the wildcards that avert its loss.</summary>
public sealed record Verdict(int Number, string Term, int Percent, int Wildcards = 0)
{
    public static readonly Verdict Guilty = new(1, "FBI/guilty", 70, Wildcards: 5);
    public static readonly Verdict Miracle = new(2, "FBI/miracle", 25);
    public static readonly Verdict NotGuilty = new(3, "FBI/notguilty", 0);
    public static readonly Verdict Plea = new(4, "FBI/plea", 20, Wildcards: 2);
    public static readonly Verdict Seizure = new(5, "FBI/seize", 40, Wildcards: 3);

    public static readonly IReadOnlyList<Verdict> All = [Guilty, Miracle, NotGuilty, Plea, Seizure];

    /// <summary>Set from the pick until the raid is settled.</summary>
    public FlagKey Pending { get; } = RaidKeys.Pending(Number);

    public bool IsPenalty => Wildcards > 0;

    public string WildcardsTerm => $"FBI/{Wildcards}wildcards";
}
