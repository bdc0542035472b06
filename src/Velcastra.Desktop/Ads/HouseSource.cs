using Microsoft.Extensions.Logging;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Desktop.Ads;

/// <summary>One source's name in the settings, its behaviour, and what it works with.</summary>
internal sealed record HouseSource(string Name, HouseSourceConfig Config, AdDisplay Display, Scheduler Scheduler, ILogger Log);
