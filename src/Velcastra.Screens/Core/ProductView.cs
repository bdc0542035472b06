/*
 * Draws the phone on its pedestal and turns presses into taps on the game's product. A press calls
 * Tap, the product's Tapped event stamps the time, and Draw works the squash out from that stamp.
 * The press never touches the animation directly, so whatever raises Tapped squashes the phone.
 */
namespace Velcastra.Screens.Core;

/// <summary>The phone on its pedestal. It earns on the press, not the release, so that fast tapping feels immediate.</summary>
internal sealed class ProductView : Widget
{
    private const float Tilt = -7;
    private const double SquashSeconds = 0.2;

    private readonly Product product;
    /// <summary>
    /// Infinitely long ago, so that no squash is under way before the first tap.
    /// </summary>
    private double tappedAt = double.NegativeInfinity;

    public ProductView(ScreenContext context)
        : base("main.product")
    {
        product = context.Game.Product;
        Shown = () => !context.Game.Panels.IsOpen(Panel.LevelGift);
        product.Tapped += _ => tappedAt = Clock.Now;
        Placement = room =>
        {
            // Stands on the room's bottom edge. A room 400 high gives a height of 384 and a width
            // of 345.6; from 496 upwards it stays at 480 by 400.
            var height = Math.Min(room.Height - 16, 480);
            return Geometry.Around(room.Width / 2, room.Height - height / 2, Math.Min(height * 0.9f, 400), height);
        };
    }

    public override PointerUse PointerUse => PointerUse.Drags;

    protected override void OnPress(SKPoint point)
    {
        // Set ahead of Tap, so that whatever the tap sets off already finds the pointer there;
        // OnUpdate then keeps it in step with the hover.
        product.IsUnderPointer = true;
        product.Tap();
    }

    protected override void OnUpdate() => product.IsUnderPointer = IsHovered;

    protected override void Draw(Painter painter)
    {
        var height = Area.Height;
        painter.Art(Geometry.Around(Area.MidX, height * 0.91f, height * 0.74f, height * 0.185f), "core/pedestal");

        var phone = Geometry.Around(Area.MidX, height * 0.44f, height * 0.52f, height * 0.83f);
        // At squash 1 the phone is 7% wider and 10% lower. The stretch is anchored at its bottom
        // edge, so it stays on the pedestal.
        var squash = 1 - Ease.Overshoot(Clock.Progress(tappedAt, SquashSeconds));
        using var hover = painter.Move(0, 4 * MathF.Sin((float)(Clock.Idle * 1.5 % Math.Tau)));
        using var stretch = painter.Stretch(1 + 0.07f * squash, 1 - 0.1f * squash, new SKPoint(phone.MidX, phone.Bottom));
        painter.Still(phone.Inset(-height * 0.06f), still => DrawTilted(still, phone), isLasting: true);
    }

    private static void DrawTilted(Painter painter, SKRect phone)
    {
        using var turn = painter.Turn(Tilt, phone.Centre());
        painter.Art(phone, "core/product");
    }
}
