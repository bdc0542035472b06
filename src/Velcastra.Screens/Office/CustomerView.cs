using Velcastra.Game.Office;

namespace Velcastra.Screens.Office;

/// <summary>The customer whose turn it is, strolling along the back of a floor, behind the desks, so that no one seated is
/// ever hidden by them.</summary>
internal sealed class CustomerView : Widget
{
    // On the floor behind the desks, a little smaller for being further away: the heads of those seated hide the legs, and no one's
    // feet ever seem to stand on a head.
    private const float Lane = 292;
    private static readonly SKSize Figure = new(74, 148);

    /// <summary>How high a visitor's head comes, which a bubble on their floor keeps above, so as never to cut one in half.</summary>
    public static float Crown => Lane - Figure.Height;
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
