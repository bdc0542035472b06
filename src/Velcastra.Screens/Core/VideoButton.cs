using System.Diagnostics.CodeAnalysis;

namespace Velcastra.Screens.Core;

/// <summary>The violet button that asks for a video.</summary>
public sealed class VideoButton : Button
{
    [SetsRequiredMembers]
    public VideoButton(string id, ScreenContext context, Action watch, string term = "Common/double", ButtonStyle? style = null)
        : base(id, style ?? Theme.Video) => (Text, Pressed) = (context.Term(term), watch);
}
