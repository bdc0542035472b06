namespace Velcastra.Game.Core;

/// <summary>Written by the prestige perks; read by the storage and the upgrade lists too.</summary>
public static class PerkKeys
{
    public static IntKey Level(Perk perk) => new($"bongBarValue{(int)perk}");

    public static IntKey Percent(Perk perk) => new($"bongPercentageValue{(int)perk}");

    public static IntKey Price(Perk perk) => new($"bongPriceValue{(int)perk}");
}
