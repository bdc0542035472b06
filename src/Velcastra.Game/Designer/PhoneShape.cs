using System.Numerics;

namespace Velcastra.Game.Designer;

public enum ShapeOption
{
    Width,
    Height,
    Thickness,
    FrontAngle,
    SideAngle,
    ScreenWidth,
    ScreenHeight,
    FrontCamera,
    FrontResolution,
    BackCamera,
    BackResolution,
    Speaker,
    HomeButton,
}

/// <summary>The thirteen options that shape a phone, each counted from 1, and the measures that follow from them in canvas units.</summary>
public sealed class PhoneShape
{
    private static readonly float[] Widths = [380, 400, 420];
    private static readonly float[] Heights = [740, 775, 807];
    private static readonly float[] Thicknesses = [48, 68, 88];

    private readonly Dictionary<ShapeOption, int> values = [];

    public event Action? Changed;

    public bool HasDualCamera { get; set; }

    public Vector2 Body => new(Pick(ShapeOption.Width, Widths), Pick(ShapeOption.Height, Heights));

    public float Thickness => Pick(ShapeOption.Thickness, Thicknesses);

    public Vector2 Screen => new(Body.X - 120 + 40 * this[ShapeOption.ScreenWidth], Front.ScreenHeight);

    public FrontLayout Front =>
        FrontLayout.For(this[ShapeOption.Width], this[ShapeOption.Height], this[ShapeOption.FrontAngle], this[ShapeOption.ScreenHeight]);

    /// <summary>A value beyond the option's range stops at its end.</summary>
    public int this[ShapeOption option]
    {
        get => values.GetValueOrDefault(option, 1);
        set
        {
            var chosen = Math.Clamp(value, 1, Top(option));
            if (chosen == this[option]) return;
            values[option] = chosen;
            Changed?.Invoke();
        }
    }

    public static int Top(ShapeOption option) => option is ShapeOption.FrontResolution or ShapeOption.BackResolution ? 5 : 3;

    /// <summary>The one of <paramref name="choices"/> that the option's value stands for.</summary>
    public T Pick<T>(ShapeOption option, params ReadOnlySpan<T> choices) => choices[this[option] - 1];
}
