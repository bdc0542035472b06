namespace Velcastra.Screens.Core;

/// <summary>A tile of the main screen: a picture over a caption.</summary>
public sealed class MainIcon : Button
{
    public const float Width = 96;
    public const float Height = 112;

    public MainIcon(string id, string art, Func<string>? caption, ButtonStyle? colours = null)
        : base(id, (colours ?? Theme.Quiet) with { Radius = 26, Height = Height, LipHeight = 6, Icon = null })
    {
        Children.Add(new Picture(art) { X = Place.Centre(66), Y = Place.Start(8, 66) });
        if (caption is not null)
            Children.Add(new Label(Theme.IconCaption) { X = Place.Fill(3), Y = Place.Start(75, 24), Text = caption });
        Children.Add(new AlertBadge { X = Place.End(-6, 32), Y = Place.Start(-8, 32), Shown = () => Alert?.Invoke() == true });
    }

    /// <summary>While this holds, the tile wears an exclamation mark.</summary>
    public Func<bool>? Alert { get; init; }
}
