/*
 * Holds two pages in one popup and switches between them on the game's Review.IsUnsure. The first
 * asks whether the player enjoys the game, with yes, no and not sure; the second offers feedback
 * or later. Each answer goes to the game, and the next read of IsUnsure changes title, picture,
 * texts and buttons without a rebuild.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>The question whether the player enjoys the game, and the page for one who is not sure.</summary>
internal sealed class ReviewPopup : Popup
{
    /// <summary>
    /// The title reaches Review through context, because the local variable below does not exist
    /// yet when the base constructor is called.
    /// </summary>
    public ReviewPopup(ScreenContext context)
        : base(() => context.Texts[context.Game.Review.IsUnsure ? "Review/unsureTitle" : "Review/title"], Palette.Blue)
    {
        var review = context.Game.Review;
        // The last button stays on both pages and changes only its text. It calls AnswerNotSure
        // from either, so that method has to handle a call while IsUnsure is already true. Yes and
        // no belong to the first page, feedback to the second.
        Content.Add(
        [
            new Spotlight(() => review.IsUnsure ? "services/review-unsure" : "services/review-enjoy"),
            new Label("review.text", Theme.Body) { Text = () => context.Texts[review.IsUnsure ? "Review/unsureText" : "Review/text"] },
            new Button("review.yes", Theme.Buy)
            {
                Shown = () => !review.IsUnsure,
                Text = context.Term("Review/yes"),
                Pressed = review.AnswerYes,
            },
            new Button("review.feedback", Theme.Action)
            {
                Shown = () => review.IsUnsure,
                Text = context.Term("Settings/feedback"),
                Pressed = context.Game.Feedback.Open,
            },
            Buttons(
                new Button("review.no", Theme.Quiet)
                {
                    Shown = () => !review.IsUnsure,
                    Text = context.Term("Review/no"),
                    Pressed = review.AnswerNo,
                },
                new Button("review.notSure", Theme.Quiet)
                {
                    Text = () => context.Texts[review.IsUnsure ? "Review/later" : "Review/notSure"],
                    Pressed = review.AnswerNotSure,
                    IsWayOut = true,
                }),
        ]);
    }
}
