/*
 * Lets the player pick a founder from two cards that share one founder object. Pressing a card
 * calls Choose, and both the card's selected state and the figure's pose are read back from
 * founder.Gender, so the popup holds no choice of its own. The button below ends the choice
 * through CloseChoice.
 */
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Onboarding;

/// <summary>The two founders side by side; the chosen one waves.</summary>
internal sealed class FounderPopup : Popup
{
    public FounderPopup(ScreenContext context)
        : base(context.Term("Founder/title"), Palette.Blue) => Content.Add(
        [
            new Label(Theme.Body) { Text = context.Term("Founder/text") },
            new Row(gap: 22)
            {
                Y = Place.Centre(380),
                Children = { Candidate(context, Gender.Male, "male"), Candidate(context, Gender.Female, "female") },
            },
            Ok(context, "tutorial.next", context.Game.Founder.CloseChoice, isWayOut: false),
        ]);

    private static Choice Candidate(ScreenContext context, Gender gender, string name)
    {
        var founder = context.Game.Founder;
        var figure = new StaffFigure(StaffRole.Founder, gender);
        return new Choice($"tutorial.{name}", context.Term($"Founder/{name}"), () => founder.Gender == gender)
        {
            Pressed = () => founder.Choose(gender),
            Children = { new Drawn(DrawFigure) { X = Place.Fill(12), Y = Place.Fill(6, 62) } },
        };

        void DrawFigure(Painter painter, SKRect area)
        {
            // Drawn before the figure, so that the shadow lies under its feet.
            painter.Oval(Geometry.Around(area.MidX, area.Bottom - 6, 130, 22), Palette.Ink.Faded(0.1f));
            // The sine runs through a full turn per unit of Idle: 0.25 gives 1, 0.75 gives -1.
            var pose = founder.Gender == gender ? Pose.Waving((float)Math.Sin(painter.Clock.Idle * Math.Tau)) : Pose.Resting;
            figure.DrawStanding(painter, area, pose);
        }
    }
}
