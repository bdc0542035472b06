/*
 * Shows one entry's name and its place in a list, with an arrow on either side. The list and the
 * current position belong to the caller: position is asked for them, and an arrow only calls step
 * with -1 or 1. The picker shows the new entry once name and position return it.
 */
namespace Velcastra.Screens.Designer.Controls;

/// <summary>Leafs through a list: the entry's name and number between two arrows, each hidden at its end of the list.</summary>
internal sealed class Picker : Box
{
    private const float ArrowSize = 72;

    /// <param name="position">The entry's number, from 1, and how many there are.</param>
    public Picker(string id, Func<string> name, Func<(int Number, int Count)> position, Action<int> step, bool isHeading = false)
        : base(isHeading ? Palette.Night : Palette.White, radius: 26)
    {
        (Y, Lip, LipHeight) = (Place.Centre(100), isHeading ? Palette.Ink : Palette.Line, 4);

        // The sign of "by" decides which end hides the arrow. At 1 of 5 "previous" is hidden, at 5
        // of 5 "next" is, and a single entry hides both. The caller's step is therefore not asked
        // to go past an end from here.
        Button Arrow(string word, string glyph, Place x, int by) => new($"{id}.{word}", Theme.Action with { Icon = glyph })
        {
            X = x,
            Y = Place.Centre(ArrowSize),
            Shown = () => position().Number != (by < 0 ? 1 : position().Count),
            Pressed = () => step(by),
        };

        Children.Add(
        [
            Arrow("previous", "core/glyph-left", Place.Start(16, ArrowSize), -1),
            new Label($"{id}.name", Theme.Heading.In(isHeading ? Palette.White : Palette.Ink) with { Size = 31, SingleLine = true })
            {
                // 98 units on either side keep the name 10 clear of the arrows, which end at 88.
                X = Place.Fill(ArrowSize + 26),
                Y = Place.Start(14, 46),
                Text = name,
            },
            new Label($"{id}.count", Theme.Detail.In(isHeading ? Palette.Mist : Palette.Muted))
            {
                Y = Place.End(14, 30),
                Text = () => $"{position().Number}/{position().Count}",
            },
            Arrow("next", "core/glyph-right", Place.End(16, ArrowSize), 1),
        ]);
    }
}
