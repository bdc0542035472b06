using Velcastra.Desktop;
using Velcastra.Dev.Gallery;
using Velcastra.Dev.Gallery.Scenes;

namespace Velcastra.Tests.Content;

/// <summary>Every scene in every language on the three shapes of screen, played once for all the checks.</summary>
public sealed class GalleryTours
{
    public GalleryTours()
    {
        ScreenSize[] screens = [new(768, 1024), new(1080, 1920), new(1080, 2160)];
        ByScreen = screens.ToDictionary(screen => screen, screen => new Tour(screen, Language.All, Assets));
        foreach (var tour in ByScreen.Values) tour.Play(SceneTable.All);
    }

    /// <summary>Not shared with other tests, so it has been asked only for what the scenes show.</summary>
    public Assets Assets { get; } = new();

    public Dictionary<ScreenSize, Tour> ByScreen { get; }
}
