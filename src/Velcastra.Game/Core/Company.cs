namespace Velcastra.Game.Core;

/// <summary>The player's company as the whole game knows it.</summary>
public sealed class Company(SaveData save)
{
    public string Name => save[CoreKeys.CompanyName];

    public int Level => save[CoreKeys.Level];
}
