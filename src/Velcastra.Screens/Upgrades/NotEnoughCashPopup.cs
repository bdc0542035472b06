using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

/// <summary>Says how much is missing to a price, and leads to the store.</summary>
internal sealed class NotEnoughCashPopup : Popup
{
    public NotEnoughCashPopup(ScreenContext context)
        : base(context.Term("NotEnoughCash/title"), Palette.Coral)
    {
        var checkout = context.Game.Checkout;
        Content.Add(
        [
            new Spotlight("core/empty-wallet"),
            new Label("notEnoughCash.text", Theme.Body) { Y = Place.Centre(96), Text = Text },
            Buttons(
                Ok(context, "notEnoughCash.ok", checkout.Dismiss, Theme.Quiet),
                new Button("notEnoughCash.store", Theme.Action)
                {
                    Text = context.Term("NotEnoughCash/store"),
                    Pressed = checkout.GoToStore,
                }),
        ]);
        AddCloseButton("notEnoughCash.close", checkout.Dismiss);

        // The income keeps coming while the popup is open.
        string Text() => checkout.Shortfall > 0
            ? context.Texts["NotEnoughCash/text", Money.Price(checkout.Shortfall)]
            : context.Texts["NotEnoughCash/enough"];
    }
}
