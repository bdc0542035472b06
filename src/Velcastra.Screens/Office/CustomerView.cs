using Velcastra.Game.Office;

namespace Velcastra.Screens.Office;

/// <summary>The customer whose turn it is, strolling along the back of a floor, behind the desks, so that no one seated is
/// ever hidden by them.</summary>
internal sealed class CustomerView : Widget
{
    // Where the floor meets the wall, a little smaller for being further away.
    private const float Lane = 252;
    private static readonly SKSize Figure = new(74, 148);
    private static readonly string[] Figures =
        ["student", "selfie-taker", "grandmother", "commuter", "child", "tourist", "jogger", "shopper"];

    private readonly Customers customers;

    public CustomerView(Customers customers)
        : base("office.customer")
    {
        this.customers = customers;
        Shown = () => customers.Visitor is not null;
    }

    protected override void Draw(Painter painter)
    {
        if (customers.Visitor is not { } visitor) return;

        var step = MathF.Sin((float)(Clock.Idle * 9 % Math.Tau));
        var way = visitor % 2 == 0 ? customers.VisitProgress : 1 - customers.VisitProgress;
        var area = SKRect.Create(new SKPoint(float.Lerp(-Figure.Width, Area.Width, way), Lane - Figure.Height), Figure);
        using var sway = painter.Turn(3 * step, new SKPoint(area.MidX, area.Bottom));
        painter.Art(area, "office/customer-" + Figures[visitor]);
    }
}
