using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Office;

/// <summary>A storey of the office and the roles that work on it. The first of them opens it.</summary>
public sealed class Floor(int number, params int[] rows)
{
    public static readonly IReadOnlyList<Floor> All =
    [
        new(1, 0, 2, 4, 11, 15, 28),
        new(2, 1, 3, 5),
        new(3, 6, 7, 13, 16),
        new(4, 8, 9, 10, 18, 22),
        new(5, 12, 14, 21),
        new(6, 17, 19, 23),
        new(7, 20, 24, 25, 26, 27),
    ];

    public static Floor First => All[0];

    public int Number => number;

    public IReadOnlyList<StaffRole> Roles { get; } = [.. rows.Select(row => StaffRole.All[row])];

    public static Floor Of(StaffRole role) => All.Single(floor => floor.Roles.Contains(role));
}
