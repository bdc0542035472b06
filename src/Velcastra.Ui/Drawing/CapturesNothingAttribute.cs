namespace Velcastra.Ui.Drawing;

/// <summary>
/// The delegate given here may read nothing but its arguments: the compiler takes only a static lambda or a static method for it.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class CapturesNothingAttribute : Attribute;
