using Velcastra.Ui.Input;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// The clipboard and the way to the browser that come with SDL's video system: they can be handed to a session built while the
/// system is still starting, as they are first used once the window is open.
/// </summary>
public sealed class SdlDesktop : IClipboard, ILinkOpener
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
