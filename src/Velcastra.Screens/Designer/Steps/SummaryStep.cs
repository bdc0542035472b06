/*
 * Lists the main specifications as cards in rows of two, each with a picture, the specification's
 * name and the option chosen for it. It changes nothing and only reads the sheet.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>The six chosen specifications, for a last look before the launch.</summary>
internal sealed class SummaryStep : Column
{
    public SummaryStep(ScreenContext context, SpecSheet specs)
        : base(gap: 16)
    {
        // The chosen option is a function of the sheet, so a card shows the present choice even if
        // it was built before that choice was made.
        Box Entry(Spec spec) => new(Palette.White, radius: 22)
        {
            Lip = Palette.Line,
            LipHeight = 4,
            Children =
            {
                new Picture(DesignerArt.Of(spec)) { X = Place.Start(14, 60) },
                new Label(Theme.Caption.Left) { X = Place.Fill(86, 8), Y = Place.Start(8, 40), Text = context.Term(spec.NameTerm) },
                new Label($"designer.summary.{spec.Word}", Theme.RowTitle.Left with { Size = 23 })
                {
                    X = Place.Fill(86, 8),
                    Y = Place.Fill(42, 10),
                    Text = () => specs.TextOf(spec, context.Texts),
                },
            },
        };

        Y = Place.Auto;
        // Cards follow the order of Spec.Main, and an odd count would leave the last row with a
        // single card.
        foreach (var pair in Spec.Main.Chunk(2))
            Children.Add(new Row(gap: 14) { Y = Place.Centre(112), Children = { pair.Select(Entry) } });
    }
}
