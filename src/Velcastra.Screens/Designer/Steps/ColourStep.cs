/*
 * Edits the phone's colour through three sliders for hue, saturation and brightness. Each slider
 * reads its part from Colour and writes back a whole new colour with just that part replaced, so
 * the three work on one shared value in the design.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>Three sliders, each on a track of the colours that it leads to.</summary>
internal sealed class ColourStep : Column
{
    /// <summary>
    /// Both ends count as stops, so Stops divides by one less: seven stops lie at 0, 1/6, 2/6 and
    /// so on up to 1.
    /// </summary>
    private const int TrackStops = 7;

    private readonly ScreenContext context;
    private readonly PhoneDesign design;

    public ColourStep(ScreenContext context, PhoneDesign design)
        : base(gap: 22)
    {
        (this.context, this.design, Y) = (context, design, Place.Auto);
        Children.Add(
        [
            Channel("hue", () => Colour.Hue, hue => Colour with { Hue = hue }, track: hue => PhoneColour.Red with { Hue = hue }),
            Channel("saturation", () => Colour.Saturation, share => Colour with { Saturation = share }),
            Channel("brightness", () => Colour.Brightness, share => Colour with { Brightness = share }),
        ]);
    }

    private delegate PhoneColour ColourAt(float share);

    /// <summary>
    /// A design without a colour reads as red, but nothing is stored until a slider changes.
    /// </summary>
    private PhoneColour Colour => design.Colour ?? PhoneColour.Red;

    private static SKColor[] Stops(ColourAt colourAt) =>
        [.. Enumerable.Range(0, TrackStops).Select(stop => Finish.ToRgb(colourAt(stop / (TrackStops - 1f))))];

    /// <summary>
    /// Without a track of its own, a slider shows the colours that colourAt would set. Hue passes
    /// one based on plain red, so its track doesn't fade along with the chosen saturation and
    /// brightness.
    /// </summary>
    private Widget Channel(string word, Func<float> value, ColourAt colourAt, ColourAt? track = null) => new()
    {
        Y = Place.Centre(100),
        Children =
        {
            new Label(Theme.Detail.Left with { Size = 23 }) { Y = Place.Start(0, 34), Text = context.Term($"Designer/{word}") },
            new Slider($"designer.{word}")
            {
                Y = Place.End(0, 62),
                Value = value,
                Changed = share => design.Colour = colourAt(share),
                Track = () => Stops(track ?? colourAt),
                Knob = () => Finish.ToRgb(Colour),
            },
        },
    };
}
