namespace Velcastra.Game.Core;

/// <summary>The language popup. Every player meets it once; for a new one it leads on to naming the company.</summary>
public sealed class LanguageChoice(SaveData save, Panels panels, Localisation texts, CompanyNaming naming)
{
    public void OfferAtLaunch()
    {
        if (save[CoreKeys.TutorialFinished] && !save.FirstTime(CoreKeys.LanguageOffered)) return;
        panels.Open(Panel.Language);
        Choose(Language.English);
    }

    /// <summary>From the settings, which make way for it.</summary>
    public void Open()
    {
        panels.Open(Panel.Language);
        panels.Close(Panel.Store);
    }

    public void Choose(Language language) => texts.Language = language;

    public void Close()
    {
        panels.Close(Panel.Language);
        save[CoreKeys.LanguageConfirmed] = true;
        if (save[CoreKeys.TutorialFinished] || !save.FirstTime(CoreKeys.TutorialEntered)) return;

        save[CoreKeys.LanguageOffered] = true;
        naming.Open();
    }
}
