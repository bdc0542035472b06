namespace Velcastra.Ui;

/// <summary>Where a widget lies in its parent along one axis. The default fills the parent.</summary>
public readonly record struct Place
{
    private readonly float anchor;
    private readonly float offset;
    private readonly float pivot;
    private readonly float length;
    private readonly float shareLeftOut;

    private Place(float anchor, float offset, float pivot, float length, float share, bool isAuto = false) =>
        (this.anchor, this.offset, this.pivot, this.length, shareLeftOut, IsAuto) = (anchor, offset, pivot, length, 1 - share, isAuto);

    /// <summary>As high as its content wants, centred. Only for heights.</summary>
    public static Place Auto => new(0.5f, 0, 0.5f, 0, 0, isAuto: true);

    internal bool IsAuto { get; }

    /// <summary>Its length, unless that depends on the parent or the content.</summary>
    internal float? FixedLength => shareLeftOut == 1 && !IsAuto ? length : null;

    /// <summary>From the left or the top.</summary>
    public static Place Start(float offset, float length) => new(0, offset, 0, length, 0);

    /// <summary>From the right or the bottom.</summary>
    public static Place End(float offset, float length) => new(1, -offset, 1, length, 0);

    /// <summary>Centred; also gives a length to a child of a <see cref="Widgets.Column"/> or a <see cref="Widgets.Row"/>.</summary>
    public static Place Centre(float length, float offset = 0) => At(0.5f, offset, length);

    /// <summary>With its middle <paramref name="offset"/> from an anchor: 0 is the parent's start, 1 its end.</summary>
    public static Place At(float anchor, float offset, float length) => new(anchor, offset, 0.5f, length, 0);

    public static Place Fill(float margin) => Fill(margin, margin);

    public static Place Fill(float before, float after) => new(0, before, 0, -before - after, 1);

    internal float LengthIn(float parent) => Math.Max(0, length + (1 - shareLeftOut) * parent);

    internal float StartIn(float parent, float ownLength) => anchor * parent + offset - pivot * ownLength;
}
