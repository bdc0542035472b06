namespace Velcastra.Game.Core;

public enum Gender { Male, Female }

/// <summary>Who founded the company, and the popup in which the player chooses.</summary>
public sealed class Founder(SaveData save, Panels panels)
{
    public event Action? ChoiceClosed;

    /// <summary>Male until the player has chosen.</summary>
    public Gender Gender => save[CoreKeys.FounderIsFemale] ? Gender.Female : Gender.Male;

    public void Choose(Gender gender)
    {
        save[CoreKeys.FounderIsMale] = gender == Gender.Male;
        save[CoreKeys.FounderIsFemale] = gender == Gender.Female;
    }

    public void OpenChoice() => panels.Open(Panel.Founder);

    public void CloseChoice()
    {
        panels.Close(Panel.Founder);
        ChoiceClosed?.Invoke();
    }
}
