/*
 * Lays out a tile for each value of Feature, two to a row, which reads its state from the design
 * and changes it through the wizard.
 */
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Controls;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>The ten features, each switched on and off by its tile.</summary>
internal sealed class FeaturesStep : Column
{
    public FeaturesStep(ScreenContext context, Wizard wizard)
        : base(gap: 8)
    {
        // The id is made from the feature's number and the text from its word, so renumbering the
        // enum changes the ids.
        Tile Switch(Feature feature) => new(
            $"designer.feature.{(int)feature}",
            context.Term($"Feature/{feature.Word()}"),
            () => wizard.Design.Features.Contains(feature),
            DesignerArt.Of(feature))
        {
            Pressed = () => wizard.ToggleFeature(feature),
        };

        foreach (var pair in Enum.GetValues<Feature>().Chunk(2))
            Children.Add(new Row(gap: 12) { Y = Place.Centre(71), Children = { pair.Select(Switch) } });
    }
}
