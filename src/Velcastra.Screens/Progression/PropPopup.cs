using Velcastra.Game.Ads;
using Velcastra.Game.Progression;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>Presents a level's prop and says what its gift is.</summary>
internal abstract class PropPopup : Popup
{
    protected PropPopup(ScreenContext context, string area, Func<string> title, Func<int> level, Func<bool> isDoubled)
        : base(title, Palette.Amber)
    {
        Children.Add(new Picture("core/star") { X = Place.Start(52, 62), Y = Place.Start(-40, 62), Tint = Palette.White });
        Children.Add(new Picture("core/star") { X = Place.End(50, 46), Y = Place.Start(66, 46) });
        Content.Add(
        [
            new Spotlight(() => Prop.Of(level()).Art, size: 320) { IsReward = true },
            new Column(gap: 8)
            {
                PaddingBottom = 10,
                Children =
                {
                    new Label($"{area}.name", Theme.Heading) { Text = () => context.Texts[Prop.Of(level()).Term] },
                    new Label($"{area}.text", Theme.Gain) { Text = () => context.Texts[Gift.Of(level()).Term(isDoubled())] },
                },
            },
        ]);
    }
}

/// <summary>The popup of a level-up.</summary>
internal sealed class GiftPopup : PropPopup
{
    private readonly EffectLayer effects;

    public GiftPopup(ScreenContext context)
        : this(context, context.Game.GiftPrompt)
    {
    }

    private GiftPopup(ScreenContext context, GiftPrompt prompt)
        : base(context, "gift", () => context.Texts["Gift/title", prompt.Gift.Level], () => prompt.Gift.Level, () => prompt.IsDoubled)
    {
        effects = context.Effects;
        Content.Add(Buttons(
            new Button("gift.claim", Theme.Buy) { Text = context.Term("Common/claim"), Pressed = prompt.Claim },
            new VideoButton("gift.double", context, VideoOffer.DoubleGift) { Shown = () => prompt.OffersDoubling }));
    }

    // Not at the level-up itself: the popup waits while the designer is open.
    protected override void OnShown() => effects.BurstConfetti();
}

/// <summary>Shows what the prop video has unlocked.</summary>
internal sealed class PropUnlockedPopup : PropPopup
{
    public PropUnlockedPopup(ScreenContext context)
        : base(context, "props.unlocked", context.Term("Props/unlocked"), () => context.Game.Props.UnlockedByVideo, () => false)
    {
        Content.Add(new Button("props.done", Theme.Buy) { Text = context.Term("Common/ok"), Pressed = context.Game.Props.DismissUnlocked });
    }
}
