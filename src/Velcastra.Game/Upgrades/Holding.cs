namespace Velcastra.Game.Upgrades;

/// <summary>What the company has of a territory or an operation: a level without a top, and the price and benefit of the next.</summary>
internal sealed class Holding(SaveData save, AmountKey level, AmountKey price, AmountKey basePrice, AmountKey benefit)
{
    public int Level
    {
        get => save[level].ToSaturatedInt();
        set => save[level] = value;
    }

    public BigAmount Price => save[price];

    public BigAmount Benefit
    {
        get => save[benefit];
        set => save[benefit] = value;
    }

    /// <summary>Makes the next level better by a step and twice as dear.</summary>
    public void Grow(BigAmount step)
    {
        Benefit += step;
        save[price] *= 2;
    }

    public void Reprice(int discountPercent) =>
        save[price] = (save[basePrice] - save[basePrice].Percent(discountPercent)) * BigAmount.Pow(2, Level);
}
