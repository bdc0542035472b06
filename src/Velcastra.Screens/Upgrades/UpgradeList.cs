using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

/// <summary>One list: its revealed rows, a placeholder for each of the others, and beneath them the hint how to reveal more.</summary>
internal sealed class UpgradeList : Widget
{
    private const float HintHeight = 52;

    private readonly ScrollView scroll;
    private readonly IReadOnlyList<UpgradeRow> rows;
    private int revealedRows;

    /// <param name="offers">The store's rows, which head the list.</param>
    public UpgradeList(ScreenContext context, string name, RowReveal reveal, IEnumerable<UpgradeRow> allRows, params Widget[] offers)
    {
        rows = [.. allRows];
        scroll = Sheet.List($"{name}.list", offers.Concat(rows.SelectMany((row, index) => new Widget[]
        {
            row,
            Placeholder(context, $"{name}.hidden.{index}", () => reveal.ShowsPlaceholder(index)),
        })));

        Children.Add(new Widget
        {
            Placement = size => SKRect.Create(size.Width, size.Height - (reveal.ShowsHint ? HintHeight : 0)),
            Children = { scroll },
        });
        Children.Add(new Label($"{name}.hint", Theme.Detail)
        {
            X = Place.Fill(24),
            Y = Place.End(-8, HintHeight),
            Text = context.Term($"Upgrades/{name}Hint"),
            Shown = () => reveal.ShowsHint,
        });
    }

    // After a prestige, the place where the player left off holds nothing but placeholders.
    protected override void OnUpdate()
    {
        var revealed = rows.Count(row => row.IsRevealed);
        if (revealed < revealedRows) scroll.ScrollToTop();
        revealedRows = revealed;
    }

    private static Box Placeholder(ScreenContext context, string id, Func<bool> shown) => new(Palette.Line, radius: 24)
    {
        X = Place.Fill(12),
        Y = Place.Centre(108),
        Shown = shown,
        Children =
        {
            new Picture("core/lock") { X = Place.Start(48, 64), Y = Place.Centre(64), Tint = Palette.Muted },
            new Label(id, Theme.Body with { Weight = Weight.SemiBold }) { X = Place.Fill(130), Text = context.Term("Upgrades/hidden") },
        },
    };
}
