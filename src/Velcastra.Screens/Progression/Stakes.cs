/*
 * Draws two boxes of equal make, one for what is lost and one for what is kept, each with a
 * heading and three marked lines. Side builds both, and the constructor works out the height from
 * the same constants that place the lines.
 */
namespace Velcastra.Screens.Progression;

/// <summary>What a restart takes away and what it leaves, side by side.</summary>
internal sealed class Stakes : Widget
{
    /// <summary>
    /// Applies to both sides, so another item needs a text under both terms.
    /// </summary>
    private const int Items = 3;
    private const float HeadingHeight = 48;
    private const float ItemHeight = 56;

    public Stakes(ScreenContext context)
    {
        // 48 + 3 * 56 + 10 = 226; the last 10 is the space below the third line.
        Y = Place.Centre(HeadingHeight + Items * ItemHeight + 10);
        Children.Add(new Row(gap: 16)
        {
            Children =
            {
                Side(context, "Prestige/lost", Palette.Coral, "core/glyph-close"),
                Side(context, "Prestige/kept", Palette.Green, "core/glyph-check"),
            },
        });
    }

    /// <summary>
    /// The term is the heading's key and also the stem of the item keys: "Prestige/lost" leads to
    /// "Prestige/lost1" up to "Prestige/lost3". The items start at heights 48, 104 and 160.
    /// </summary>
    private static Box Side(ScreenContext context, string term, SKColor colour, string mark) => new(Palette.White, radius: 22)
    {
        Children =
        {
            new Label(Theme.Gain.In(colour).Left) { X = Place.Fill(18), Y = Place.Start(10, 36), Text = context.Term(term) },
            Enumerable.Range(0, Items).Select(item => new Widget
            {
                Y = Place.Start(HeadingHeight + item * ItemHeight, ItemHeight),
                Children =
                {
                    new Picture(mark) { X = Place.Start(14, 26), Y = Place.Centre(26), Tint = colour },
                    new Label(Theme.Detail.Left) { X = Place.Fill(48, 6), Text = context.Term($"{term}{item + 1}") },
                },
            }),
        },
    };
}
