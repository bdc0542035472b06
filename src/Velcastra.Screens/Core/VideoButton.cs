using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Ads;

namespace Velcastra.Screens.Core;

/// <summary>The violet button that plays the video for an offer.</summary>
public sealed class VideoButton : Button
{
    [SetsRequiredMembers]
    public VideoButton(string id, ScreenContext context, VideoOffer offer, string term = "Common/double", ButtonStyle? style = null)
        : base(id, style ?? Theme.Video) => (Text, Pressed) = (context.Term(term), () => context.Game.Videos.Watch(offer));
}
