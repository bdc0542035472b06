using Velcastra.Game.Core;
using Velcastra.Game.Onboarding;

namespace Velcastra.Game.Services;

public enum SettingsRow
{
    Sound,
    Music,
    Notifications,
    Language,
    Tutorial,
    MoreGames,
    Rate,
    Share,
    Feedback,
    Social,
    Credits,
}

/// <summary>The rows of the settings that are no feature of their own, and the highlight on the row used last.</summary>
public sealed class SettingsPage(Panels panels, SoundSettings sound, Tutorial tutorial, Links links, LinksConfig config)
{
    /// <summary>It stays when the page is closed. Some rows never take it.</summary>
    public SettingsRow? Highlighted { get; private set; }

    public void Highlight(SettingsRow row) => Highlighted = row;

    public void ToggleSound()
    {
        sound.SoundOn = !sound.SoundOn;
        Highlight(SettingsRow.Sound);
    }

    public void ToggleMusic()
    {
        sound.MusicOn = !sound.MusicOn;
        Highlight(SettingsRow.Music);
    }

    public void ReplayTutorial()
    {
        tutorial.Replay();
        Highlight(SettingsRow.Tutorial);
    }

    public void OpenSocialPage()
    {
        Highlight(SettingsRow.Social);
        links.Open(config.SocialPage);
    }

    public void OpenCredits() => panels.Open(Panel.Credits);

    public void CloseCredits() => panels.Close(Panel.Credits);
}
