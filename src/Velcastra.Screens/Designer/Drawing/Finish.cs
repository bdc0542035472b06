using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Drawing;

/// <summary>The tones in which a phone is painted: as a white model, or in its colour with glass, gloss and shadow.</summary>
internal readonly record struct Finish(PhoneColour? Colour)
{
    public static Finish Model => default;

    public bool IsColoured => Colour is not null;

    public SKColor Body => Colour is { } colour ? Lacquered(colour) : Palette.White;

    /// <summary>Where the frame catches the light.</summary>
    public SKColor Light => IsColoured ? Body.Mixed(Palette.White, 0.5f) : Palette.Line;

    public SKColor Dark => IsColoured ? Body.Mixed(Palette.Ink, 0.4f) : Palette.Grey;

    public Fill Metal => Fill.Down(Light, Dark);

    /// <summary>Lenses, grilles and other openings.</summary>
    public SKColor Glass => IsColoured ? Palette.Void : Palette.Navy;

    /// <summary>Marks on the body, which must show on black and on white alike.</summary>
    public SKColor Print => IsPale ? Dark : Body.Mixed(Palette.White, 0.7f);

    private bool IsPale => 0.3f * Body.Red + 0.59f * Body.Green + 0.11f * Body.Blue > 170;

    public static SKColor ToRgb(PhoneColour colour) =>
        SKColor.FromHsv(360 * (colour.Hue % 1), 100 * colour.Saturation, 100 * colour.Brightness);

    // Lacquer mirrors the cool light of the room, which takes the glare off the purest colours and leaves greys alone.
    private static SKColor Lacquered(PhoneColour colour) =>
        ToRgb(colour).Mixed(Palette.Mist, 0.3f * colour.Saturation * colour.Brightness);
}
