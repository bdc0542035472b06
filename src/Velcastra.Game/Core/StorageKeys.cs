/*
 * Names the save entries behind Storage, which holds no amount itself and reads them again on
 * every access.
 */
namespace Velcastra.Game.Core;

public static class StorageKeys
{
    public static readonly AmountKey Content = new("earnedvalue");
    public static readonly AmountKey Capacity = new("totalcapacity");
    public static readonly AmountKey ProductionPerHour = new("totalhrs");
    public static readonly IntKey CapacityBonusPercent = new("percapacity");
    public static readonly IntKey ProductionBonusPercent = new("perhour");
    public static readonly StampKey Stamp = new("sysString");

    // Two boosts that the prize draw no longer hands out.
    public static readonly IntKey CapacityBoost = new("magicmoneyoperationcapacitytwohours");
    /// <summary>
    /// While this is 1, Storage adds 25 percent of the hourly production to each minute's accrual.
    /// </summary>
    public static readonly IntKey ProductionBoost = new("magicmoneyoperationhourtwohours");
}
