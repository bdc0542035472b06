namespace Velcastra.Ui;

/// <summary>Where a frame's drawing went: the time of each phase, and how much was painted.</summary>
/// <param name="Strokes">The strokes drawn, once for each rectangle they were drawn into.</param>
/// <param name="Pixels">The pixels of the rectangles that were painted.</param>
public readonly record struct FrameCost(TimeSpan Layout, TimeSpan Record, TimeSpan Compare, TimeSpan Paint, int Strokes, long Pixels);
