/*
 * Attaches the missions feature to the screen layers: its main icon, four popups, a fading notice
 * and the sounds and effects for its game events. The game objects hold the state, and the widgets
 * read it back through delegates such as Shown and Alert. The missions panel itself holds three
 * pages, of which the current value of MissionPanel.Page picks the one to show.
 */
using Velcastra.Game.Missions;
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

internal static class MissionScreens
{
    public static void AddTo(Layers layers, ScreenContext context)
    {
        var game = context.Game;
        var icon = new MainIcon("main.missions", "core/icon-missions", context.Term("Main/missions"), Theme.Action)
        {
            Shown = () => game.MissionIcon.IsShown,
            Pressed = game.MissionPanel.Open,
            Alert = () => game.MissionChain.Finished is not null,
        };
        layers.Main.AddIcon(IconSlot.Missions, icon);

        layers.AddPopup(Panel.Missions, () => Pages(context));
        layers.AddPopup(Panel.SkipConfirmation, () => new SkipPopup(context));
        layers.AddPopup(Panel.MissionsIntroduction, () => new IntroductionPopup(context));
        layers.AddPopup(Panel.AllMissionsDone, () => new AllDonePopup(context));
        // Notice reads TaskNotice.Current without a null check, so it depends on the Shown
        // condition here, which asks for a current notice first.
        layers.Passing.Children.Add(new Overlay(() => Notice(context))
        {
            Entrance = Entrance.Fade,
            Shown = () => game.TaskNotice.Current is not null,
        });

        game.MissionChain.Announced += _ => context.Sounds.Play(Sound.TaskDone);
        game.RewardBox.Revealed += Celebrate;
        game.MissionRewards.Doubled += Celebrate;
        game.MissionRewards.Claimed += () =>
        {
            context.Sounds.Play(Sound.Collect);
            context.Effects.BurstMoney();
        };

        // Shared by the reveal and the doubling. Either event may come after the player has closed
        // the panel, and then nothing is celebrated; a claim makes its sound and burst without
        // this check.
        void Celebrate()
        {
            if (game.Panels.IsOpen(Panel.Missions)) context.Celebrate(Sound.Reward);
        }
    }

    /// <summary>
    /// The three pages sit side by side in one plain widget and compare the same Page value, so at
    /// most one of them is shown at a time.
    /// </summary>
    private static Widget Pages(ScreenContext context)
    {
        var panel = context.Game.MissionPanel;
        return new Widget
        {
            Children =
            {
                new TaskPage(context) { Shown = () => panel.Page == MissionPage.Tasks },
                new RewardPage(context) { Shown = () => panel.Page == MissionPage.Reward },
                new WaitPage(context) { Shown = () => panel.Page == MissionPage.Wait },
            },
        };
    }

    private static Toast Notice(ScreenContext context) => new("core/icon-missions", new Widget
    {
        Children =
        {
            new Label(Theme.Detail.In(Palette.Green).Left) { Y = Place.Start(4, 26), Text = context.Term("Mission/taskDone") },
            new Label("missions.notice", Toast.Text)
            {
                Y = Place.Fill(30, 2),
                Text = () => context.Texts[context.Game.TaskNotice.Current!.Term],
            },
        },
    });
}
