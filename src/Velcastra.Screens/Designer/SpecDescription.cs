/*
 * Explains whichever specification the SpecSheet has on show, in up to two text blocks and a set
 * of rating bars. The widgets are built once in the constructor, and their visibility, pictures
 * and texts are functions that read the sheet again when asked, so nothing here has to be told of
 * a change. Entries decides how many blocks have content, and the bars appear for the processor
 * alone.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer;

/// <summary>Explains the specification on show. The battery and the memory take two blocks, and a processor adds its ratings.</summary>
internal sealed class SpecDescription : Column
{
    private static readonly BarStyle Rating = new(Palette.Void, Fill.Across(Palette.Sky, Palette.Mint));

    private readonly Localisation texts;
    private readonly SpecSheet specs;

    public SpecDescription(Localisation texts, SpecSheet specs)
        : base(gap: 22)
    {
        (this.texts, this.specs) = (texts, specs);
        Children.Add([Block(0), Block(1), Ratings()]);
    }

    /// <summary>
    /// Builds a new array at each read, with two entries for the battery and for the memory and a
    /// single one otherwise, so check the length before using index 1.
    /// </summary>
    private Entry[] Entries =>
        specs.Shown == Spec.Battery ? [General(Spec.Battery, Spec.Battery.NameTerm), Chosen(Spec.Battery)]
        : specs.Shown == Spec.Memory ? [General(Spec.Memory, "Spec/ram"), General(Spec.Rom, Spec.Rom.NameTerm)]
        : [Chosen(specs.Shown)];

    private static Entry General(Spec spec, string nameTerm) => new(DesignerArt.Of(spec), nameTerm, spec.GeneralTerm);

    /// <summary>
    /// The system's picture is worked out from the whole sheet, while other specifications have art
    /// that depends on the spec alone.
    /// </summary>
    private Entry Chosen(Spec spec) => new(
        spec == Spec.System ? DesignerArt.SystemEmblem(specs) : DesignerArt.Of(spec),
        spec.OptionTerm(specs[spec]),
        spec.DescriptionTerm(specs[spec]));

    /// <summary>
    /// The functions inside index Entries without a check of their own and hold only while Shown is
    /// true. The index counts from 0 but the label ids from 1, so Block(0) owns
    /// designer.info.name.1.
    /// </summary>
    private Column Block(int index) => new(gap: 10)
    {
        Shown = () => index < Entries.Length,
        Children =
        {
            new Widget
            {
                Y = Place.Centre(68),
                Children =
                {
                    new Picture(() => Entries[index].Art) { X = Place.Start(0, 62) },
                    new Label($"designer.info.name.{index + 1}", InfoCard.Heading)
                    {
                        X = Place.Fill(76, 0),
                        Text = () => texts[Entries[index].NameTerm],
                    },
                },
            },
            new Label($"designer.info.text.{index + 1}", InfoCard.Description) { Text = () => texts[Entries[index].TextTerm] },
        },
    };

    private Column Ratings() => new(gap: 6)
    {
        Shown = () => specs.Shown == Spec.Processor,
        Children =
        {
            new Label("designer.series.name", InfoCard.Heading.In(Palette.Amber)) { Text = () => texts[specs.Series.NameTerm] },
            Bar("performance", () => specs.Series.Performance),
            Bar("speed", () => specs.Series.Speed),
            Bar("power", () => specs.Series.Power),
        },
    };

    /// <summary>
    /// The word serves both as the caption's term and as the bar's id. Ratings count up to 100 and
    /// the bar takes a share, so a rating of 85 gives 0.85.
    /// </summary>
    private Widget Bar(string word, Func<float> rating) => new()
    {
        Y = Place.Centre(46),
        Children =
        {
            new Label(Theme.Caption.In(Palette.Mist).Left) { Y = Place.Start(0, 26), Text = () => texts[$"Spec/{word}"] },
            new ProgressBar($"designer.{word}", Rating) { Y = Place.End(2, 14), Value = () => rating() / 100 },
        },
    };

    private sealed record Entry(string Art, string NameTerm, string TextTerm);
}
