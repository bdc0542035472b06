/*
 * Shows the founder's portrait, the words of the current tutorial step and the buttons that move
 * the tutorial on. Title, text and the caption of the next button are functions over the
 * tutorial's state, so one bubble serves all steps without being rebuilt. The buttons call the
 * tutorial directly.
 */
using Velcastra.Game.Onboarding;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Onboarding;

/// <summary>The founder explaining the current step, with the buttons that go on and skip.</summary>
internal sealed class LessonBubble : Box
{
    /// <summary>
    /// TutorialView places the bubble by this size, and the offsets below are fitted to it: the
    /// text ends at 72 + 138 = 210 and the buttons start at 336 - 24 - 84 = 228.
    /// </summary>
    public static readonly SKSize Size = new(660, 336);

    public LessonBubble(ScreenContext context)
        : base(Palette.Paper, radius: 32)
    {
        var (tutorial, texts) = (context.Game.Tutorial, context.Texts);
        (Lip, LipHeight) = (Palette.Mist, 8);
        Children.Add(
        [
            new Drawn(DrawFounder) { X = Place.Start(26, 148), Y = Place.Start(26, 180) },
            new Label("tutorial.title", Theme.Heading.Left with { SingleLine = true })
            {
                X = Place.Fill(196, 26),
                Y = Place.Start(24, 46),
                Text = () => texts[Lesson.Of(tutorial.Step).TitleTerm],
            },
            new Label("tutorial.text", Theme.Body.Left)
            {
                X = Place.Fill(196, 26),
                Y = Place.Start(72, 138),
                Text = () => texts[Lesson.Of(tutorial.Step).TextTerm],
            },
            new Button("tutorial.skip", Theme.Quiet)
            {
                X = Place.Start(26, 250),
                Y = Place.End(24, 84),
                Text = context.Term("Tutorial/skip"),
                Pressed = tutorial.AskToSkip,
                Shown = () => !tutorial.IsReplay,
            },
            new Button("tutorial.next", Theme.Buy)
            {
                X = Place.End(26, 336),
                Y = Place.End(24, 84),
                Text = () => texts[NextTerm(tutorial)],
                Pressed = tutorial.Next,
            },
        ]);

        // Reads the gender at drawing time, so the portrait follows the founder chosen.
        void DrawFounder(Painter painter, SKRect area) =>
            new StaffFigure(StaffRole.Founder, context.Game.Founder.Gender).DrawPortrait(painter, area, radius: 22);
    }

    /// <summary>
    /// The replay case must stay first: a replay standing at Levels then reads "Common/ok", not
    /// "Tutorial/finish".
    /// </summary>
    private static string NextTerm(Tutorial tutorial) => tutorial switch
    {
        { IsReplay: true } => "Common/ok",
        { Step: TutorialStep.Levels } => "Tutorial/finish",
        _ => "Tutorial/next",
    };
}
