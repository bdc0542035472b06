/*
 * Offers the specifications page by page, with a heading picker that turns the page and a second
 * one that steps through the options of the page on show. The ROM picker and the row of series
 * tiles come up only on the memory and processor pages. All choices live in the SpecSheet, and the
 * controls read them back through functions, so they stay in step with one another.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Core;
using Velcastra.Screens.Designer.Controls;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>Leafs through the specifications and each one's options; the processor adds its series and the memory its ROM.</summary>
internal sealed class SpecsStep : Column
{
    public SpecsStep(ScreenContext context, SpecSheet specs)
        : base(gap: 16)
    {
        var texts = context.Texts;
        bool IsMemory() => specs.Shown == Spec.Memory;

        // The memory's page has two pickers, which a tag tells apart.
        Picker Options(string id, Func<Spec> spec, string memoryTag, Func<bool>? shown = null) => new(
            id, () => texts[spec().OptionTerm(specs[spec()])], () => (specs[spec()], spec().Options), by => specs.Step(spec(), by))
        {
            // The main picker passes no condition here, while the ROM picker passes IsMemory and
            // so leaves with the memory page.
            Shown = shown,
            Children =
            {
                new Chip(null, Palette.Line, Theme.Caption.In(Palette.Navy), context.Term(memoryTag))
                {
                    X = Place.Start(104, 72),
                    Y = Place.Centre(36),
                    Shown = IsMemory,
                },
            },
        };

        // Series names depend on the chosen processor, so the series is looked up again at each
        // read. Numbers run from 1 to PerBrand, not from 0.
        Tile Series(int number) => new(
            $"designer.series.{number}",
            () => texts[ProcessorSeries.Of(specs[Spec.Processor], number).NameTerm],
            () => specs.Series.Number == number)
        {
            Pressed = () => specs.ChooseSeries(number),
        };

        // The processor and the memory are left out of the grids, as they have the series tiles
        // and the second picker instead.
        Children.Add(
        [
            new Picker(
                "designer.spec", () => texts[specs.Shown.NameTerm], () => (specs.Page, Spec.Main.Count), specs.TurnPage, isHeading: true),
            Options("designer.option", () => specs.Shown, "Spec/ram"),
            Options("designer.rom", () => Spec.Rom, Spec.Rom.NameTerm, shown: IsMemory),
            new Row(gap: 12)
            {
                Y = Place.Centre(100),
                Shown = () => specs.Shown == Spec.Processor,
                Children = { Enumerable.Range(1, ProcessorSeries.PerBrand).Select(Series) },
            },
            .. Spec.Main.Except([Spec.Processor, Spec.Memory]).Select(spec => new OptionGrid(texts, specs, spec)),
        ]);
    }
}
