/*
 * Asks whether to quit and hands both answers to the game's QuitPrompt. The text depends on
 * whether a launch would start over, looked up when the label asks for it. Only the "no" button is
 * a way out, so the back key can dismiss the question but not confirm it.
 */
namespace Velcastra.Screens.Core;

/// <summary>The question that the back key asks.</summary>
internal sealed class QuitPopup : Popup
{
    public QuitPopup(ScreenContext context)
        : base(context.Term("Quit/title"), Palette.Blue)
    {
        var game = context.Game;
        Content.Add(
        [
            new Spotlight("core/door"),
            new Label("quit.text", Theme.Body)
            {
                Text = () => context.Texts[game.Launch.WouldStartOver ? "Quit/textInTutorial" : "Quit/text"],
            },
            Buttons(
                new Button("quit.yes", Theme.Warn) { Text = context.Term("Quit/yes"), Pressed = game.QuitPrompt.Confirm },
                new Button("quit.no", Theme.Buy) { Text = context.Term("Quit/no"), Pressed = game.QuitPrompt.Dismiss, IsWayOut = true }),
        ]);
    }
}
