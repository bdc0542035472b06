/*
 * Names the save entries of each boost, its running flag and its countdown, and the points both
 * add.
 */
using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>The saved state of one of the two-hour income boosts.</summary>
public sealed record BoostKeys(IntKey Running, CountdownKeys Countdown)
{
    /// <summary>
    /// Added to a bonus percentage, not multiplied: 10 becomes 35.
    /// </summary>
    public const int Percent = 25;

    public static readonly BoostKeys PerSecond = new(
        new("magicmoneyterrotriestwohours"), new(new("magicterrotriestwohoursmoney"), new("sysStringmagicmoneyterrotriestwohours")));

    public static readonly BoostKeys PerTap = new(
        new("magicmoneyperclicktwohours"), new(new("magicperclicktwohoursmoney"), new("sysStringmagicmoneyperclicktwohours")));
}
