using Velcastra.Game.Office;
using Velcastra.Screens.Audio;
using Velcastra.Screens.Office;

namespace Velcastra.Screens.Progression;

/// <summary>Stands the claimed props on their floors. A new one draws the view to its floor and comes out of a puff of smoke.</summary>
internal static class OfficeDecor
{
    public static void Furnish(OfficeView office, ScreenContext context)
    {
        var (props, floors) = (context.Game.Props, context.Game.Floors);
        var puffs = Prop.All.ToDictionary(prop => prop, prop => office.AddProp(
            new FloorProp(prop.Floor, SKRect.Create(prop.X, prop.Y, prop.Size, prop.Size), prop.Art, () => props.IsClaimed(prop.Level))));

        props.Discovered += level => floors.Visit(Prop.Of(level).Floor);
        props.Delivered += levels =>
        {
            var arrivals = levels.Where(props.IsClaimed).Select(Prop.Of).Where(prop => floors.IsOpen(Floor.All[prop.Floor - 1])).ToList();
            foreach (var prop in arrivals) puffs[prop].Play();
            if (arrivals.Count > 0) context.Sounds.Play(Sound.Puff);
        };
    }
}
