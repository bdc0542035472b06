using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using Velcastra.Screens;
using Velcastra.Ui;
using Velcastra.Ui.Drawing;
using Velcastra.Ui.Widgets;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>The window, showing the device screen scaled to fit. Skia draws straight into its pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    private static readonly TimeSpan UnshownAfter = TimeSpan.FromSeconds(2);

    private readonly ScreenSize screen;
    private readonly ArtLibrary art;
    private readonly SDL_Window* window;
    private readonly XInputMethod? inputMethod;
    private readonly FrameWatch? frames;
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height) wrapped;
    private bool isStale = true;
    private (int X, int Y, int Width, int Height, int Caret) textArea;

    public GameWindow(ScreenSize screen, ArtLibrary art, ILogger log)
    {
        (this.screen, this.art) = (screen, art);
        var size = OpeningSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Velcastra", size.Width, size.Height, Flags);
        if (window is null) throw new StartupException($"The window cannot be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, 160, 160);
        WindowClass.Name(window, X11Display);
        inputMethod = XInputMethod.For(X11Display, X11Window, log);
        SDL_ShowWindow(window);
        frames = FrameWatch.For(window);
    }

    /// <summary>SDL's connection to the X server, or 0 under another driver.</summary>
    public nint X11Display => SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    private nuint X11Window => (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    private float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>Under Wayland, whether the compositor has stopped showing what the window is given, as when it is minimised.</summary>
    public bool IsUnshown => frames?.IsUnshownFor(UnshownAfter) == true;

    public SKPoint ToPixels(float x, float y) => new(x * Density, y * Density);

    /// <summary>The next frame is painted whole, as after a resize or when the window is uncovered.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>Gives the stage the largest part of the window that has the device screen's shape.</summary>
    public void Fit(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        stage.Viewport = SKRectI.Round(SKRect.Create(width, height).AspectFit(new SKSize(screen.Width, screen.Height)));
    }

    public void Present(Stage stage)
    {
        if (Canvas() is not { } canvas) return;
        if (isStale)
        {
            Fit(stage);
            canvas.Clear(Palette.Void);
        }

        var painted = stage.Render(canvas, whole: isStale);
        if (isStale || painted.Count > 0) frames?.Asking();
        if (isStale) SDL_UpdateWindowSurface(window);
        else if (painted.Count > 0) Update([.. painted.Select(ToSdl)]);
        isStale = false;
    }

    /// <summary>Turns typing and the input method on for a field, which it opens its own windows beside, or off for none.</summary>
    public void AcceptText(TextField? field)
    {
        var focused = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;
        inputMethod?.Follow(field is not null && focused, (short)MathF.Round(field?.CaretX ?? 0), (short)MathF.Round(field?.Bounds.Bottom ?? 0));
        if (field is null)
        {
            if (SDL_TextInputActive(window)) SDL_StopTextInput(window);
            return;
        }

        var area = ToSdl(SKRectI.Round(SKMatrix.CreateScale(1 / Density, 1 / Density).MapRect(field.Bounds)));
        var caret = (int)MathF.Round(field.CaretX / Density) - area.x;

        // Each change is a message to the input method.
        if ((area.x, area.y, area.w, area.h, caret) != textArea)
        {
            textArea = (area.x, area.y, area.w, area.h, caret);
            SDL_SetTextInputArea(window, &area, caret);
        }

        if (!SDL_TextInputActive(window)) SDL_StartTextInput(window);
    }

    /// <summary>Brings the window to the front with the keyboard's focus, out of the taskbar if need be.</summary>
    public void Raise()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0) SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    /// <summary>Tells the input method to let go of what it is composing, which the field has kept.</summary>
    public void EndComposition()
    {
        SDL_ClearComposition(window);
        inputMethod?.Reset();
    }

    /// <summary>Passes on what the game's own connection to the input method announced with a user event.</summary>
    public void HandInputMethodNews(Composition composition) => inputMethod?.Hand(composition);

    public void Dispose()
    {
        surface?.Dispose();
        inputMethod?.Dispose();
        frames?.Dispose();
        SDL_DestroyWindow(window);
    }

    private static SDL_Rect ToSdl(SKRectI rect) => new() { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };

    private SKSizeI OpeningSize()
    {
        SDL_Rect display;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)) display = new SDL_Rect { w = 1280, h = 720 };

        var scale = Math.Min(1, ShareOfDisplay * Math.Min((float)display.w / screen.Width, (float)display.h / screen.Height));
        return new SKSizeI((int)MathF.Round(screen.Width * scale), (int)MathF.Round(screen.Height * scale));
    }

    private SKCanvas? Canvas()
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null) return null;
        if (surface is not null && wrapped == (pixels->pixels, pixels->w, pixels->h)) return surface.Canvas;

        var colours = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new StartupException($"The display's pixel format {other} is not supported."),
        };

        surface?.Dispose();
        surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, colours, SKAlphaType.Opaque), pixels->pixels, pixels->pitch);
        (wrapped, isStale) = ((pixels->pixels, pixels->w, pixels->h), true);
        return surface.Canvas;
    }

    private void Update(ReadOnlySpan<SDL_Rect> areas)
    {
        fixed (SDL_Rect* first = areas) SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
    }

    /// <summary>Gives the window its icon, which may wait for the first parse of a picture, and so is left until the first frame is shown.</summary>
    public void ShowIcon()
    {
        var picture = art["core/app-icon"];
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSize / picture.CullRect.Width);
        canvas.DrawPicture(picture);

        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
