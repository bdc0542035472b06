/*
 * Offers each option of one specification as a tile, and is visible only while the sheet shows
 * that specification. The choice lives in the SpecSheet: tiles compare themselves with it and
 * change it through Step.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer.Controls;

/// <summary>All the options of one specification at a glance, in two rows. Systems go by their emblems.</summary>
internal sealed class OptionGrid : Column
{
    private const float Spacing = 10;

    public OptionGrid(Localisation texts, SpecSheet specs, Spec spec)
        : base(Spacing)
    {
        Tile Option(int option)
        {
            var id = $"designer.choice.{option}";
            bool IsChosen() => specs[spec] == option;
            // Step takes a difference, not a target: going from option 2 to option 5 passes 3, and
            // pressing the chosen tile passes 0.
            void Choose() => specs.Step(spec, option - specs[spec]);

            return spec == Spec.System
                ? new(id, IsChosen) { Pressed = Choose, Children = { Emblem(option) } }
                : new(id, () => texts[spec.OptionTerm(option)], IsChosen) { Pressed = Choose };
        }

        Shown = () => specs.Shown == spec;
        // Options count from 1. The row length is rounded up so that an odd count still fits two
        // rows: 7 options give 4 and 3.
        foreach (var options in Enumerable.Range(1, spec.Options).Chunk((spec.Options + 1) / 2))
            Children.Add(new Row(Spacing) { Y = Place.Centre(72), Children = { options.Select(Option) } });
    }

    private static Drawn Emblem(int option) =>
        new((painter, area) => HomeScreen.DrawBadge(painter, area, option)) { X = Place.Centre(56), Y = Place.Start(6, 56) };
}
