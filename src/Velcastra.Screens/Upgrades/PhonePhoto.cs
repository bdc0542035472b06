using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>
/// The picture of a territory's phone as a small print. It is read when its row or one near it is drawn, at first and after a new
/// design; the print is then made on a worker, unless the row is drawn before it is ready.
/// </summary>
internal sealed class PhonePhoto
{
    // Enough for a row on a large display; 29 whole pictures would take 45 MB.
    private const float KeptPixels = 420;
    private const float Border = 3;
    private const float Radius = 12;

    private static readonly SKSize Format = new(5, 9);

    private readonly Phones phones;
    private readonly Territory territory;
    private Lazy<SKImage?>? image;

    public PhonePhoto(Phones phones, Territory territory)
    {
        (this.phones, this.territory) = (phones, territory);
        phones.PictureChanged += changed =>
        {
            if (changed == territory) image = null;
        };
    }

    /// <summary>False until a design is finished, and when its file is missing or damaged.</summary>
    public bool Exists => Image.Value is not null;

    // The file is read here, since the save is the main thread's: only the decoding and the shrink are left to the worker.
    private Lazy<SKImage?> Image => image ??= phones.PictureOf(territory) is { } png ? new(() => Decode(png)) : new((SKImage?)null);

    /// <summary>Has the print made on the worker, unless it is made or asked for already.</summary>
    public void MakeAhead(Backlog prints)
    {
        if (image is not null) return;
        var print = Image;
        prints.Add(() => _ = print.Value);
    }

    /// <summary>Draws the picture trimmed at the sides, down to the phone in its middle.</summary>
    public void Draw(Painter painter, SKRect area)
    {
        if (Image.Value is not { } picture) return;

        var print = area.Inset(Border).AspectFit(Format);
        painter.Box(print.Inset(-Border).Moved(1, 3), Palette.Ink.Faded(0.25f), Radius + Border);
        painter.Box(print.Inset(-Border), Palette.White, Radius + Border);
        painter.Still(print, still => still.Image(print.AspectFill(picture.Info.Size), picture), Radius);
    }

    private static SKImage? Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;

        // Asked of the codec itself, because Skia's shortcuts take a file that breaks off for a whole one.
        using var whole = new SKBitmap(codec.Info);
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success) return null;

        var size = SKRectI.Ceiling(SKRect.Create(KeptPixels, KeptPixels).AspectFit(whole.Info.Size), outwards: true).Size;
        // From the nearest halving, which looks the same as blending two at a fifth of the time.
        using var small = whole.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        return SKImage.FromBitmap(small);
    }
}
