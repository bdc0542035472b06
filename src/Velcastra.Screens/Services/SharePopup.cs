/*
 * Shows the game's share text in a box and copies it to the clipboard on request. The box and the
 * copy button both read the text from the game's sharing object when they need it, and closing
 * goes back through that object's Finish. One flag, set by the copy and cleared at each showing,
 * picks the button's label.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>The desktop's share sheet: the text, and a button that copies it.</summary>
internal sealed class SharePopup : Popup
{
    private bool isCopied;

    public SharePopup(ScreenContext context)
        : base(context.Term("Share/title"), Palette.Blue)
    {
        var sharing = context.Game.Sharing;
        Content.Add(
        [
            new Spotlight("services/setting-share", size: 150),
            new Label(Theme.Body) { Text = context.Term("Share/text") },
            new Box(Palette.White, radius: 22)
            {
                Y = Place.Centre(180),
                Outline = () => Palette.Line,
                Children =
                {
                    new Label("share.text", Theme.Body.In(Palette.Ink).Left)
                    {
                        X = Place.Fill(24),
                        Y = Place.Fill(14),
                        Text = () => sharing.Text,
                    },
                },
            },
            new Button("share.copy", Theme.Buy)
            {
                Text = () => context.Texts[isCopied ? "Share/copied" : "Share/copy"],
                Pressed = () => (Stage.Clipboard.Text, isCopied) = (sharing.Text, true),
            },
        ]);
        AddCloseButton("share.close", sharing.Finish);
    }

    /// <summary>
    /// Without this, a popup shown a second time would still claim that its text had been copied.
    /// </summary>
    protected override void OnShown() => isCopied = false;
}
