/*
 * Fills PropPopup with the prop that the video unlocked, never as a doubled gift, and adds the
 * button that dismisses it.
 */
namespace Velcastra.Screens.Progression;

/// <summary>Shows what the prop video has unlocked.</summary>
internal sealed class PropUnlockedPopup : PropPopup
{
    public PropUnlockedPopup(ScreenContext context)
        : base(context, "props.unlocked", context.Term("Props/unlocked"), () => context.Game.Props.UnlockedByVideo, () => false)
    {
        Content.Add(Ok(context, "props.done", context.Game.Props.DismissUnlocked));
    }
}
