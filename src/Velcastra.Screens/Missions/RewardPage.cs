/*
 * Shows the reward of a finished mission in stages that RewardBox.Stage drives. The constructor
 * builds the widgets once, and their delegates reread the stage, the mission and the reward, so
 * that hints, contents and buttons swap without a rebuild. Opening goes to the reward box, while
 * claiming and doubling go to MissionRewards.
 */
using Velcastra.Game.Missions;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

/// <summary>A finished mission's box, what is in it, and the claim. Its parts keep their places from step to step.</summary>
internal sealed class RewardPage : Popup
{
    private readonly ScreenContext context;

    public RewardPage(ScreenContext context)
        : base(() => context.Texts[context.Game.MissionPanel.Mission.FinishedTerm], Palette.Amber, width: 640)
    {
        // This has to precede the content: the methods called below read the field at once, for
        // instance when Choices binds Rewards.Claim.
        this.context = context;
        Content.Add(
        [
            new BoxView(context.Game.RewardBox) { Children = { MultiplierBadge() } },
            new Box(Palette.White, radius: 24) { Y = Place.Centre(132), Children = { Teaser(), Contents() } },
            new Widget { Y = Place.Centre(Theme.Buy.Height), Children = { Choices() } },
        ]);
        AddCloseButton("missions.close", context.Game.MissionPanel.Close);
    }

    private Mission Mission => context.Game.MissionPanel.Mission;

    private MissionRewards Rewards => context.Game.MissionRewards;

    private BoxStage BoxStage => context.Game.RewardBox.Stage;

    /// <summary>
    /// The comparison relies on the order of the stages: Revealed and those after it count as
    /// revealed, so a stage added to the enum must go on the right side of it.
    /// </summary>
    private bool IsRevealed => BoxStage >= BoxStage.Revealed;

    /// <summary>
    /// The cash boost is shown for every revealed mission, the multiplier just for those whose
    /// reward is TapMultiplier. The badge and the line of text share this test and so appear
    /// together.
    /// </summary>
    private bool ShowsMultiplier => IsRevealed && Mission.Reward == MissionReward.TapMultiplier;

    private Widget MultiplierBadge() => new()
    {
        X = Place.End(-90, 150),
        Y = Place.End(0, 180),
        Shown = () => ShowsMultiplier,
        Children =
        {
            new Picture("missions/tap-multiplier") { Y = Place.Start(0, 150) },
            new Chip("missions.factor", Palette.Night, Theme.Heading.In(Palette.Amber), () => $"{Rewards.TapFactor}X")
            {
                X = Place.Centre(90),
                Y = Place.End(0, 46),
            },
        },
    };

    /// <summary>
    /// Shares the white box with Contents. Their conditions are exact opposites, so one of the two
    /// fills the box at any stage.
    /// </summary>
    private Column Teaser() => new(gap: 8)
    {
        X = Place.Fill(16),
        Y = Place.Auto,
        Shown = () => !IsRevealed,
        Children =
        {
            new Label(Theme.Heading) { Text = () => context.Texts[Mission.TitleTerm] },
            new Label(Theme.Body) { Text = context.Term("Mission/openHint") },
        },
    };

    /// <summary>
    /// The texts are looked up by keys built from numbers: a boost of 50 percent asks for
    /// "Mission/50cashboost", and a factor of 5 for "Mission/5X10seconds". A new percentage or
    /// factor therefore needs a text of its own.
    /// </summary>
    private Column Contents() => new(gap: 4)
    {
        X = Place.Fill(16),
        Y = Place.Auto,
        Shown = () => IsRevealed,
        Children =
        {
            new Label("missions.reward", Theme.Amount) { Text = () => context.Texts[$"Mission/{Rewards.CashPercent(Mission)}cashboost"] },
            new Label("missions.multiplier", Theme.RowTitle)
            {
                Y = Place.Centre(48),
                Shown = () => ShowsMultiplier,
                Text = () => context.Texts[$"Mission/{Rewards.TapFactor}X10seconds"],
            },
        },
    };

    /// <summary>
    /// Shut offers opening alone. Claimable offers the claim and, until the reward is doubled, the
    /// video beside it. At any other stage no button shows, so nothing can be pressed twice while
    /// the box is between the two.
    /// </summary>
    private Row Choices() => Buttons(
        new Button("missions.open", Theme.Reward)
        {
            Shown = () => BoxStage == BoxStage.Shut,
            Text = context.Term("Mission/open"),
            Pressed = context.Game.RewardBox.Open,
        },
        new Button("missions.claim", Theme.Buy)
        {
            Shown = () => BoxStage == BoxStage.Claimable,
            Text = context.Term("Common/claim"),
            Pressed = Rewards.Claim,
        },
        new VideoButton("missions.double", context, Rewards.AskForDoubling)
        {
            Shown = () => BoxStage == BoxStage.Claimable && !Rewards.IsDoubled,
        });
}
