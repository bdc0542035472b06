/*
 * Shows a picture, a message and an OK button that calls DismissRefusal on the game's
 * CompanyNaming, which alone holds the state; nothing is kept here.
 */
namespace Velcastra.Screens.Core;

/// <summary>Answers an empty name.</summary>
internal sealed class NoCompanyNamePopup : Popup
{
    public NoCompanyNamePopup(ScreenContext context)
        : base(context.Term("Company/noNameTitle"), Palette.Coral, width: 540) => Content.Add(
        [
            new Spotlight("designer/name-tag", size: 180),
            new Label(Theme.Body) { Text = context.Term("Company/noName") },
            Ok(context, "tutorial.noNameOk", context.Game.CompanyNaming.DismissRefusal),
        ]);
}
