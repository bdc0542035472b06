using Velcastra.Game.Office;

namespace Velcastra.Screens.Office;

/// <summary>The open floors in a list that always comes to rest on one of them.</summary>
internal sealed class OfficeView : Widget
{
    private readonly List<FloorView> views;
    private readonly WorkPace pace;

    public OfficeView(ScreenContext context)
    {
        var floors = context.Game.Floors;
        pace = context.Game.WorkPace;
        views = [.. Floor.All.Select(floor => new FloorView(context, floor))];

        var list = new ScrollView("office.floors")
        {
            Thumb = Palette.Night.Faded(0.55f),
            Settled = view => floors.Centred = ((FloorView)view).Floor,
            Children = { views },
        };
        floors.Visited += floor => list.CentreOn(views[floor.Number - 1]);
        Children.Add(list);
    }

    /// <summary>Makes a prop part of its floor's picture whenever it is shown.</summary>
    /// <returns>The smoke out of which it can be made to appear.</returns>
    public SmokePuff AddProp(FloorProp prop) => views[prop.Floor - 1].AddProp(prop);

    protected override void OnUpdate() => pace.FollowTaps();
}

/// <summary>A piece of decor, placed in a floor's units.</summary>
/// <param name="Floor">Counted from 1.</param>
internal sealed record FloorProp(int Floor, SKRect Area, string Art, Func<bool> IsShown);
