/*
 * Builds the save keys for each row's holding, with rows counted from 0.
 */
namespace Velcastra.Game.Upgrades;

public static class OperationKeys
{
    public static AmountKey Price(int row) => new($"operationsPrice{row}");

    public static AmountKey BasePrice(int row) => new($"operationsPriceBong{row}");

    /// <summary>
    /// The spelling is part of the key, so changing it would lose saved benefits.
    /// </summary>
    public static AmountKey Benefit(int row) => new($"operationsBenifit{row}");

    public static AmountKey Level(int row) => new($"operationsLevel{row}");
}
