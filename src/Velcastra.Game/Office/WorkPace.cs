using Velcastra.Game.Core;

namespace Velcastra.Game.Office;

/// <summary>How fast the staff are seen to work; each value is its factor.</summary>
public enum WorkSpeed
{
    Normal = 1,
    Doubled = 2,
    Tripled = 3,
}

/// <summary>The staff keep pace with the player's taps on the product.</summary>
public sealed class WorkPace(Activity activity, Panels panels, Product product)
{
    private const int FastTapsPerSecond = 7;

    /// <summary>Told by the auto-clickers. While it holds, they alone set the <see cref="Speed"/>.</summary>
    public Func<bool> IsTakenOver { get; set; } = () => false;

    public WorkSpeed Speed { get; set; } = WorkSpeed.Normal;

    /// <summary>Called in each frame that shows the staff.</summary>
    public void FollowTaps()
    {
        if (IsTakenOver()) return;

        Speed = activity.TapsPerSecond switch
        {
            0 => WorkSpeed.Normal,
            _ when panels.BlocksTaps => Speed,
            _ when !product.IsUnderPointer => WorkSpeed.Normal,
            < FastTapsPerSecond => WorkSpeed.Doubled,
            _ => WorkSpeed.Tripled,
        };
    }
}
