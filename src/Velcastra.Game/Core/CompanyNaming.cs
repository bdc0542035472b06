namespace Velcastra.Game.Core;

/// <summary>The popup that names and renames the company. The first name is followed by the choice of the founder.</summary>
public sealed class CompanyNaming(SaveData save, Panels panels, Founder founder)
{
    public event Action? Refused;

    /// <summary>A new player cannot go on without a name.</summary>
    public bool CanCancel => save[CoreKeys.TutorialFinished] || save[CoreKeys.CompanyName].Length > 0;

    public void Open() => panels.Open(Panel.CompanyName);

    public void Confirm(string typed)
    {
        var name = Names.Clean(typed);
        if (name.Length == 0)
        {
            panels.Open(Panel.NoCompanyName);
            Refused?.Invoke();
            return;
        }

        save[CoreKeys.CompanyName] = name;
        if (save.FirstTime(CoreKeys.FounderOffered))
        {
            founder.Choose(Gender.Male);
            founder.OpenChoice();
        }

        Close();
    }

    public void DismissRefusal() => panels.Close(Panel.NoCompanyName);

    public void Close() => panels.Close(Panel.CompanyName);
}
