/*
 * Stacks one floor from back to front: the room with its props, the strolling customer, the staff,
 * the smoke and the speech bubble. The room is drawn by the view itself and the rest are its
 * children, so their order in the constructor matters. Props are added later through AddProp, each
 * tied to a smoke puff that holds back its appearance.
 */
using Velcastra.Game.Office;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Office;

/// <summary>One floor: the room and its props as a single still picture, and the people in front of it.</summary>
internal sealed class FloorView : Widget
{
    private const double PropSmokeSeconds = 2;

    private static readonly SKRect Sign = SKRect.Create(116, -14, 124, 46);
    private static readonly TextStyle SignText = Theme.IconCaption with { Size = 20 };

    private readonly List<(FloorProp Prop, SmokePuff Smoke)> props = [];
    private readonly Widget propSmoke = new();
    private readonly Localisation texts;
    private readonly Staff staff;

    public FloorView(ScreenContext context, Floor floor)
        : base($"office.floor.{floor.Number}")
    {
        var game = context.Game;
        (Floor, texts, staff) = (floor, context.Texts, game.Staff);
        Y = Place.Centre(MainLayout.FloorHeight);
        Shown = () => game.Floors.IsOpen(floor);

        // Goes in before the workstations, so that the customer passes behind them.
        if (floor == Floor.First) Children.Add(new CustomerView(game.Customers));
        // Sorted by the lower edge, so that someone nearer the front comes later and covers those
        // behind.
        Children.Add(floor.Roles.OrderBy(role => FloorPlan.DeskOf(role).Bottom).Select(role => new Workstation(context, role)));
        Children.Add(propSmoke);
        Children.Add(new Bubble("office.bubble", () => SpeechOf(game.Chat.Line)));
    }

    public Floor Floor { get; }

    /// <summary>
    /// The caller gets the smoke to play when it likes. A prop whose smoke is never played shows as
    /// soon as IsShown allows it.
    /// </summary>
    public SmokePuff AddProp(FloorProp prop)
    {
        var smoke = new SmokePuff(PropSmokeSeconds) { Placement = _ => prop.Area };
        propSmoke.Children.Add(smoke);
        props.Add((prop, smoke));
        return smoke;
    }

    protected override void Draw(Painter painter) => painter.Still(Area, DrawRoom);

    /// <summary>
    /// Each floor is asked about the same chat line, and those without the speaker answer null,
    /// which hides their bubble.
    /// </summary>
    private Speech? SpeechOf(ChatLine? line) => line is not null && Floor.Roles.Contains(line.Speaker)
        ? new Speech(texts[line.Term], FloorPlan.CrownOf(line.Speaker), line.IsThought)
        {
            Above = HeadsTop,
        }
        : null;

    // Over every head on the floor, and on the first over those of the visitors who stroll along it.
    private float HeadsTop
    {
        get
        {
            // Someone on the floor must be hired when this is read, as Min throws on an empty
            // sequence. It is read only for a line whose speaker belongs here.
            var seated = Floor.Roles.Where(staff.IsHired).Min(role => FloorPlan.CrownOf(role).Y);
            // A smaller y is higher up, so Min picks the highest head. A visitor's comes to 292 -
            // 148 = 144.
            return Floor == Floor.First ? Math.Min(seated, CustomerView.Crown) : seated;
        }
    }

    private void DrawRoom(Painter painter)
    {
        painter.Art(Area, FloorPlan.ArtOf(Floor));
        foreach (var (prop, smoke) in props)
        {
            // While its smoke gathers, the prop stays out of the picture: for the first half of
            // the 2 seconds, so it appears at 1 second, behind the thickest smoke.
            if (prop.IsShown() && !smoke.IsGathering) painter.Art(prop.Area, prop.Art);
        }

        painter.Box(Sign, Palette.Night, radius: 12);
        painter.Text(Sign.Inset(8, 18, 8, 4), texts["Office/floor", Floor.Number], SignText);
    }
}
