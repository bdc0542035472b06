namespace Velcastra.Game.Platform.Advertising;

/// <summary>The four sources of ads in the order in which they are asked, and the screen that they share.</summary>
public sealed record AdSources(
    IMainAdNetwork Main, IPlacementAdNetwork Placements, IVideoAdService Service, ILocationAdNetwork Locations, AdDisplay Display);
