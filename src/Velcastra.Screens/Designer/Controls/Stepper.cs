/*
 * Edits one option of the phone's shape by buttons or by slider. Both write straight to the
 * PhoneShape, and the label, the slider and the dimming read it back, so they agree without
 * telling each other. Values run from 1 to the option's top.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Controls;

/// <summary>Sets one shape option: its name and value over a slider between a minus and a plus.</summary>
internal sealed class Stepper : Widget
{
    private const float ButtonSize = 62;

    public Stepper(ScreenContext context, PhoneShape shape, ShapeOption option)
    {
        // The slider works in shares from 0 to 1. With a top of 5, value 3 stands at (3 - 1) / 4 =
        // 0.5, and a share of 0.6 becomes 1 + round(2.4) = 3. Since it divides by top - 1, an
        // option needs at least two values.
        var (id, top) = ($"designer.{option.Word()}", PhoneShape.Top(option));
        Y = Place.Centre(104);

        // Minus is dimmed at 1 and plus at the top.
        Button Step(string word, Place x, int by) => new($"{id}.{word}", Theme.Action with { Radius = 18, Icon = $"designer/glyph-{word}" })
        {
            X = x,
            Y = Place.End(0, ButtonSize),
            Dimmed = () => shape[option] == (by < 0 ? 1 : top),
            Pressed = () => shape[option] += by,
        };

        Children.Add(
        [
            new Label(Theme.Detail.Left with { Size = 23 })
            {
                X = Place.Fill(0, 90),
                Y = Place.Start(2, 34),
                Text = context.Term($"Shape/{option.Word()}"),
            },
            new Label($"{id}.value", Theme.RowTitle.Right with { Size = 26 })
            {
                // The two resolutions show a text of their own for each value, so value 3 of the
                // front one needs the term "Shape/frontResolution3"; the other options show the
                // bare number.
                Y = Place.Start(2, 34),
                Text = () => option is ShapeOption.FrontResolution or ShapeOption.BackResolution
                    ? context.Texts[$"Shape/{option.Word()}{shape[option]}"]
                    : $"{shape[option]}",
            },
            Step("minus", Place.Start(0, ButtonSize), -1),
            new Slider($"{id}.slider")
            {
                X = Place.Fill(ButtonSize + 16),
                Y = Place.End(6, 52),
                Notches = top,
                Value = () => (shape[option] - 1f) / (top - 1),
                Changed = share => shape[option] = 1 + (int)MathF.Round(share * (top - 1)),
                Track = () => [Palette.Line, Palette.Mist.Mixed(Palette.Blue, 0.3f)],
                Knob = () => Palette.Blue,
            },
            Step("plus", Place.End(0, ButtonSize), 1),
        ]);
    }
}
