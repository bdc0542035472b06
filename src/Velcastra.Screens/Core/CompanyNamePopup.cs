/*
 * Builds a popup around one text field, whose text reaches CompanyNaming.Confirm either from the
 * field itself or through the OK button. CanCancel tells renaming from founding, and is asked
 * again whenever the wording or the close button needs it.
 */
namespace Velcastra.Screens.Core;

/// <summary>Asks for the company's name, at its founding and whenever the player wants another.</summary>
internal sealed class CompanyNamePopup : Popup
{
    public CompanyNamePopup(ScreenContext context)
        : base(context.Term("Company/title"), Palette.Blue)
    {
        var naming = context.Game.CompanyNaming;
        var field = new TextField("tutorial.name", Theme.Field, Names.MaxLength)
        {
            Y = Place.Centre(84),
            StartingText = () => context.Game.Company.Name,
            Hint = context.Term("Company/hint"),
            Confirmed = naming.Confirm,
        };
        Content.Add(
        [
            new Spotlight("core/product"),
            new Label(Theme.Body) { Text = () => context.Texts[naming.CanCancel ? "Company/rename" : "Company/found"] },
            field,
            Ok(context, "tutorial.nameOk", () => naming.Confirm(field.Text), isWayOut: false),
        ]);
        // At the founding there is no name to fall back on, so the button stays hidden.
        AddCloseButton("tutorial.nameClose", naming.Close, shown: () => naming.CanCancel);
    }
}
