using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>The picture of a territory's phone as a small print. It is read when first drawn, and again after a new design.</summary>
internal sealed class PhonePhoto
{
    // Enough for a row on a large display; 29 whole pictures would take 45 MB.
    private const float KeptPixels = 420;
    private const float Border = 3;
    private const float Radius = 12;

    private static readonly SKSize Format = new(5, 9);

    private Lazy<SKImage?> image;

    public PhonePhoto(Phones phones, Territory territory)
    {
        Lazy<SKImage?> Read() => new(() => phones.PictureOf(territory) is { } png ? Decode(png) : null);

        image = Read();
        phones.PictureChanged += changed =>
        {
            if (changed == territory) image = Read();
        };
    }

    /// <summary>False until a design is finished, and when its file is missing or damaged.</summary>
    public bool Exists => image.Value is not null;

    /// <summary>Draws the picture trimmed at the sides, down to the phone in its middle.</summary>
    public void Draw(Painter painter, SKRect area)
    {
        if (image.Value is not { } picture) return;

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
        using var small = whole.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return SKImage.FromBitmap(small);
    }
}
