/*
 * Presents the gift of a level-up with a claim button and, while the prompt offers it, a video
 * button for doubling. Level and doubling are read from the prompt through functions.
 */
using Velcastra.Game.Progression;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>The popup of a level-up.</summary>
internal sealed class GiftPopup : PropPopup
{
    private readonly EffectLayer effects;

    public GiftPopup(ScreenContext context)
        : this(context, context.Game.GiftPrompt)
    {
    }

    /// <summary>
    /// Takes the prompt as a parameter so that the functions handed to the base constructor can
    /// capture it.
    /// </summary>
    private GiftPopup(ScreenContext context, GiftPrompt prompt)
        : base(context, "gift", () => context.Texts["Gift/title", prompt.Gift.Level], () => prompt.Gift.Level, () => prompt.IsDoubled)
    {
        effects = context.Effects;
        Content.Add(Buttons(
            new Button("gift.claim", Theme.Buy) { Text = context.Term("Common/claim"), Pressed = prompt.Claim },
            new VideoButton("gift.double", context, prompt.AskForDoubling) { Shown = () => prompt.OffersDoubling }));
    }

    // Not at the level-up itself: the popup waits while the designer is open.
    protected override void OnShown() => effects.BurstConfetti();
}
