using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>
/// The picture of a territory's phone as a small print, made as large as its row shows it. Its file is read when its row or one near
/// it is first drawn; the print is then made on a worker, unless the row is drawn before it is ready. A new design's print is made
/// from the picture just taken, on the worker that writes its file.
/// </summary>
internal sealed class PhonePhoto
{
    private const float Border = 3;
    private const float Radius = 12;

    private static readonly SKSize Format = new(5, 9);

    private readonly Phones phones;
    private readonly Territory territory;
    private Lazy<SKImage?>? image;

    // What the print is made for, in pixels; a larger row has it made anew. Until a row tells it, enough for a large display.
    private SKSizeI size = new(240, 420);

    public PhonePhoto(Phones phones, Territory territory)
    {
        (this.phones, this.territory) = (phones, territory);
        phones.PictureChanged += changed =>
        {
            if (changed == territory) image = null;
        };
    }

    /// <summary>The size that the print is made for, in pixels; the main thread's to read.</summary>
    public SKSizeI Size => size;

    /// <summary>False until a design is finished, and when its file is missing or damaged.</summary>
    public bool Exists => Image.Value is not null;

    // The file is read here, since the save is the main thread's: only the decoding and the shrink are left to the worker.
    private Lazy<SKImage?> Image
    {
        get
        {
            if (image is not null) return image;
            var covered = size;
            return image = phones.PictureOf(territory) is { } png ? new(() => Decode(png, covered)) : new((SKImage?)null);
        }
    }

    /// <summary>Where the print stands in the area of its row's phone.</summary>
    public static SKRect PrintIn(SKRect area) => area.Inset(Border).AspectFit(Format);

    /// <summary>Has the print made on the worker at this size, unless it is made or asked for already at about this size.</summary>
    public void MakeAhead(Backlog prints, SKSizeI pixels)
    {
        var covers = pixels.Width <= size.Width && pixels.Height <= size.Height;
        if (image is not null && covers && size.Width < 2 * pixels.Width) return;

        // One made for a larger row, before the window shrank, is shrunk to this one: that is quick, where the file takes a while.
        var larger = covers && image is { IsValueCreated: true, Value: { } made } ? made : null;
        (image, size) = (null, pixels);
        var print = larger is null ? Image : image = new(() => PrintOf(larger, pixels));
        prints.Add(() => _ = print.Value);
    }

    /// <summary>Shows the print of a new picture, once it is kept, in place of reading its file back.</summary>
    /// <param name="covered">The size that it was made for, from <see cref="PrintOf"/>.</param>
    public void Show(SKImage print, SKSizeI covered) => (image, size) = (new(print), covered);

    /// <summary>Draws the picture trimmed at the sides, down to the phone in its middle.</summary>
    public void Draw(Painter painter, SKRect area)
    {
        if (Image.Value is not { } picture) return;

        var print = PrintIn(area);
        painter.Box(print.Inset(-Border).Moved(1, 3), Palette.Ink.Faded(0.25f), Radius + Border);
        painter.Box(print.Inset(-Border), Palette.White, Radius + Border);
        painter.Still(print, still => still.Image(print.AspectFill(picture.Info.Size), picture), Radius);
    }

    /// <param name="covered">The print, which the picture covers at its sides trimmed.</param>
    private static SKImage? Decode(byte[] png, SKSizeI covered)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;

        // Asked of the codec itself, because Skia's shortcuts take a file that breaks off for a whole one.
        using var whole = new SKBitmap(codec.Info);
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success) return null;
        using var pixels = whole.PeekPixels();
        return Shrink(pixels, covered);
    }

    /// <summary>Makes the print from a picture at hand, larger than the print; any thread may make it.</summary>
    public static SKImage PrintOf(SKImage picture, SKSizeI covered)
    {
        using var pixels = picture.PeekPixels();
        return Shrink(pixels, covered);
    }

    /// <summary>The picture made just large enough to cover the print.</summary>
    private static SKImage Shrink(SKPixmap picture, SKSizeI covered)
    {
        var (width, height) = (picture.Width, picture.Height);
        var scale = Math.Min(1, Math.Max((float)covered.Width / width, (float)covered.Height / height));
        using var small = new SKBitmap(picture.Info.WithSize((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale)));

        // From the nearest halving, which looks the same as blending two at a fifth of the time.
        using (var target = small.PeekPixels()) picture.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));

        // Immutable, the image takes the pixels over instead of copying them.
        small.SetImmutable();
        return SKImage.FromBitmap(small);
    }
}
