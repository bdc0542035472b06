namespace Velcastra.Game.Core;

public enum Gender { Male, Female }

/// <summary>Who founded the company, and the popup in which the player chooses.</summary>
public sealed class Founder(SaveData save, Panels panels)
{
    private static readonly FlagKey Male = new("male");
    private static readonly FlagKey Female = new("female");

    /// <summary>Male until the player has chosen.</summary>
    public Gender Gender => save[Female] ? Gender.Female : Gender.Male;

    public void Choose(Gender gender)
    {
        save[Male] = gender == Gender.Male;
        save[Female] = gender == Gender.Female;
    }

    public void OpenChoice() => panels.Open(Panel.Founder);

    public void CloseChoice() => panels.Close(Panel.Founder);
}
