namespace Velcastra.Screens.Upgrades;

/// <summary>How a figure holds itself. Limbs are in degrees, positive swinging outward; left is the viewer's left.</summary>
public readonly record struct Pose(float LeftArm = 0, float RightArm = 0, float LeftLeg = 0, float RightLeg = 0)
{
    public static Pose Resting => new(LeftArm: -10, RightArm: -10);

    public static Pose Cheering => new(LeftArm: 125, RightArm: 125);

    /// <summary>In degrees; it looks right up to 5 either way.</summary>
    public float HeadTilt { get; init; }

    /// <summary>How far the head sinks, from 0 to 2.</summary>
    public float HeadBob { get; init; }

    /// <param name="swing">Where the hand is on its way, from -1 to 1.</param>
    public static Pose Waving(float swing) => new(LeftArm: 10, RightArm: 120 + 15 * swing);

    /// <param name="swing">Which hand is down, from -1 to 1.</param>
    public static Pose Typing(float swing) => new(LeftArm: -21 + 7 * swing, RightArm: -21 - 7 * swing) { HeadBob = 1 + swing };

    /// <param name="swing">Which foot is out, from -1 to 1.</param>
    public static Pose Walking(float swing) => new(3 - 9 * swing, 3 + 9 * swing, 3 + 9 * swing, 3 - 9 * swing);
}
