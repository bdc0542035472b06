using Velcastra.Desktop;
using Velcastra.Dev.Gallery;
using Velcastra.Dev.Gallery.Scenes;

namespace Velcastra.Tests.Content;

/// <summary>Every scene in every language on the three shapes of screen, played once for all the checks.</summary>
public sealed class GalleryTours
{
    /// <summary>The screen on which each frame is also painted as the window paints it, and every few held against the whole.</summary>
    public static readonly ScreenSize PaintChecked = new(768, 1024);

    public GalleryTours()
    {
        ScreenSize[] screens = [PaintChecked, new(1080, 1920), new(1080, 2160)];
        ByScreen = screens.ToDictionary(
            screen => screen, screen => new Tour(screen, Language.All, Assets) { PaintingCheckFrames = screen == PaintChecked ? 3 : 0 });
        foreach (var tour in ByScreen.Values) tour.Play(SceneTable.All);
    }

    /// <summary>Not shared with other tests, so it has been asked only for what the scenes show.</summary>
    public Assets Assets { get; } = new();

    public Dictionary<ScreenSize, Tour> ByScreen { get; }
}
