/*
 * Holds the fixed table of props, one for each level from 2 to 42, with the floor and square of
 * each. Of finds a prop by its level and Row gives its index, which PropsSheet also uses to find
 * the matching row in its list. Table order, lookup and list therefore depend on one another. Name
 * is the key to both the picture and the text of a prop.
 */
using Velcastra.Game.Progression;

namespace Velcastra.Screens.Progression;

/// <summary>What a level's prop is, and its square on its office floor.</summary>
internal sealed record Prop(int Level, string Name, int Floor, float X, float Y, float Size)
{
    /// <summary>
    /// Levels must rise by one without a gap or a repeat, and the first must equal
    /// LevelTable.FirstWithGift, because Of computes an index and does not search. An entry put in
    /// the wrong place would make Of return another level's prop.
    /// </summary>
    public static readonly IReadOnlyList<Prop> All =
    [
        new(2, "potted-monstera", 1, 20, 108, 96),
        new(3, "water-cooler", 1, 486, 160, 124),
        new(4, "wall-clock", 1, 324, 44, 72),
        new(5, "office-dog", 1, 114, 321, 68),
        new(6, "aquarium", 1, 598, 100, 104),
        new(7, "painters-easel", 2, 222, 164, 116),
        new(8, "colour-wheel", 2, 30, 36, 80),
        new(9, "blossom-bonsai", 2, 480, 114, 80),
        new(10, "paper-cranes", 2, 599, 9, 102),
        new(11, "marble-bust", 2, 27, 117, 86),
        new(12, "record-player", 2, 607, 117, 86),
        new(13, "espresso-machine", 3, 25, 114, 90),
        new(14, "rubber-duck", 3, 632, 41, 72),
        new(15, "pizza-tower", 3, 609, 121, 82),
        new(16, "server-rack", 3, 257, 150, 122),
        new(17, "neon-sign", 3, 28, 28, 84),
        new(18, "arcade-cabinet", 3, 339, 150, 122),
        new(19, "oscilloscope", 4, 24, 112, 92),
        new(20, "microscope", 4, 634, 45, 76),
        new(21, "3d-printer", 4, 610, 123, 80),
        new(22, "robot-arm", 4, 122, 168, 112),
        new(23, "delivery-drone", 4, 28, 36, 88),
        new(24, "lightning-coil", 4, 490, 164, 116),
        new(25, "bug-collection", 5, 29, 38, 82),
        new(26, "crash-test-dummy", 5, 220, 166, 120),
        new(27, "drop-test-rig", 5, 27, 117, 86),
        new(28, "flytrap", 5, 606, 115, 88),
        new(29, "quality-rosette", 5, 610, 30, 80),
        new(30, "robot-vacuum", 5, 400, 210, 84),
        new(31, "wireframe-board", 6, 459, 20, 110),
        new(32, "lava-lamp", 6, 14, 41, 76),
        new(33, "beanbag-cat", 6, 234, 205, 92),
        new(34, "vr-headset", 6, 610, 123, 80),
        new(35, "hanging-ivy", 6, 598, 10, 104),
        new(36, "hologram-projector", 6, 26, 115, 88),
        new(37, "megaphone", 7, 632, 49, 72),
        new(38, "film-camera", 7, 118, 168, 116),
        new(39, "sales-gong", 7, 489, 170, 110),
        new(40, "market-globe", 7, 610, 123, 80),
        new(41, "advertising-blimp", 7, 28, 25, 92),
        new(42, "golden-phone", 7, 26, 115, 88),
    ];

    /// <summary>
    /// Computed once from Name on construction, so a copy made using "with" and a new Name would
    /// keep the old path. Term behaves the same way.
    /// </summary>
    public string Art { get; } = $"progression/prop-{Name}";

    public string Term { get; } = $"Prop/{Name}";

    /// <summary>
    /// Counts from zero: with the first gift at level 2, level 13 gives 11.
    /// </summary>
    public int Row => Level - LevelTable.FirstWithGift;

    /// <summary>
    /// Throws for a level outside the table, so callers have to bring the level into range first.
    /// </summary>
    public static Prop Of(int level) => All[level - LevelTable.FirstWithGift];
}
