/*
 * Introduces the wizard's territory with a picture and its name, and below it takes the name of
 * the phone. The text field writes to the design as the player types, so there is no separate
 * saving step.
 */
using Velcastra.Game.Designer;

namespace Velcastra.Screens.Designer.Steps;

/// <summary>Asks for the phone's name, beside the city in which it will be sold.</summary>
internal sealed class NameStep : Column
{
    public NameStep(ScreenContext context, Wizard wizard)
        : base(gap: 30)
    {
        // Read once, so the picture stays that of the territory the wizard had when this step was
        // built.
        var city = wizard.Territory.City;
        Y = Place.Auto;
        Children.Add(new Widget
        {
            Y = Place.Centre(200),
            Children =
            {
                new Picture($"upgrades/city-{city}") { X = Place.Start(0, 165), Radius = 24 },
                new Label(Theme.Heading.Left)
                {
                    X = Place.Fill(190, 0),
                    Y = Place.Start(10, 48),
                    Text = context.Term(wizard.Territory.NameTerm),
                },
                new Label(Theme.Body.Left) { X = Place.Fill(190, 0), Y = Place.Fill(58, 10), Text = context.Term("Designer/namePrompt") },
            },
        });
        // Confirming ignores the text it is handed, because Changed has already stored it, and
        // only moves the wizard on. StartingText brings back a name entered earlier.
        Children.Add(new TextField("designer.name", Theme.Field, Names.MaxLength)
        {
            Y = Place.Centre(92),
            StartingText = () => wizard.Design.Name,
            Hint = context.Term("Designer/nameHint"),
            Changed = typed => wizard.Design.Name = typed,
            Confirmed = _ => wizard.Next(),
        });
    }
}
