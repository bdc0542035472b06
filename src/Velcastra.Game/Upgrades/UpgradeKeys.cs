namespace Velcastra.Game.Upgrades;

public static class UpgradeKeys
{
    /// <summary>Rows are revealed in groups; a save older than that rule shows them all.</summary>
    public static readonly FlagKey RevealsRows = new("viewforthenewuser");

    /// <summary>Presses of the menu button from level 2 on, which bring up the review prompt.</summary>
    public static readonly IntKey MenuPresses = new("menuclickCount");
}
