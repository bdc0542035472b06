/*
 * Builds the settings as a list of cards, each with a picture, a name and a control on the right.
 * Switch and Link make the control and what a press does, and both pass their pressable face to
 * Row, which adds the common parts and the card. The widget stores no setting: switches read their
 * state from the game and presses call it.
 */
using Velcastra.Game.Services;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>The settings face of the store's sheet: three switches, then the rows that lead elsewhere.</summary>
internal sealed class SettingsList : Widget
{
    private const float RowHeight = 92;

    private readonly ScreenContext context;

    public SettingsList(ScreenContext context)
    {
        // Has to come before the list is built, because Row already uses the field while the
        // constructor runs.
        this.context = context;
        var (game, page) = (context.Game, context.Game.Settings);
        Children.Add(Sheet.List("settings.list",
        [
            Switch(SettingsRow.Sound, "sound", () => game.SoundSettings.SoundOn, page.ToggleSound),
            Switch(SettingsRow.Music, "music", () => game.SoundSettings.MusicOn, page.ToggleMusic),
            Switch(SettingsRow.Notifications, "notifications", () => game.Notifications.IsOn, game.Notifications.Toggle),
            Link(SettingsRow.Language, "language", game.LanguageChoice.Open),
            Link(SettingsRow.Tutorial, "tutorial", page.ReplayTutorial),
            Link(SettingsRow.MoreGames, "moreGames", game.MoreGames.Open, art: "more-games"),
            Link(SettingsRow.Rate, "rate", game.Rating.Rate),
            Link(SettingsRow.Share, "share", game.Sharing.Share),
            Link(SettingsRow.Feedback, "feedback", game.Feedback.Open),
            Link(SettingsRow.Social, "social", page.OpenSocialPage),
            Link(SettingsRow.Credits, "credits", page.OpenCredits),
        ]));
    }

    /// <summary>
    /// Row and toggle carry the same action, so either can be pressed. The toggle does not change
    /// itself; it shows what isOn returns after the game has acted. The row's id has an extra "row"
    /// because "settings.sound" belongs to the toggle.
    /// </summary>
    private Card Switch(SettingsRow row, string name, Func<bool> isOn, Action toggle) =>
        Row(row, name, art: name, new PressableRow($"settings.row.{name}")
        {
            Pressed = toggle,
            Children =
            {
                new Toggle($"settings.{name}", Theme.Toggle) { X = Place.End(22, 96), Y = Place.Centre(52), IsOn = isOn, Pressed = toggle },
            },
        });

    /// <summary>
    /// Name serves as id and text key, and as picture name unless art is given: "moreGames" needs
    /// "more-games" for its file.
    /// </summary>
    private Card Link(SettingsRow row, string name, Action open, string? art = null) =>
        Row(row, name, art ?? name, new PressableRow($"settings.{name}")
        {
            Pressed = open,
            Children = { new Picture("core/glyph-right") { X = Place.End(22, 36), Y = Place.Centre(36), Tint = Palette.Grey } },
        });

    /// <summary>
    /// Expects a face that already has its control. The label keeps 136 free on the right, enough
    /// for the toggle's 22 + 96 = 118. The row value serves to compare with Highlighted, which
    /// gives the matching card an amber outline.
    /// </summary>
    private Card Row(SettingsRow row, string name, string art, PressableRow face)
    {
        face.Children.Add(new Picture($"services/setting-{art}") { X = Place.Start(14, 68), Y = Place.Centre(68) });
        face.Children.Add(new Label(Theme.RowTitle.Left) { X = Place.Fill(100, 136), Text = context.Term($"Settings/{name}") });
        return new Card(RowHeight) { Outline = () => context.Game.Settings.Highlighted == row ? Palette.Amber : null, Children = { face } };
    }

    /// <summary>The whole face of a card, tinted under the pointer.</summary>
    private sealed class PressableRow(string id) : Clickable(id)
    {
        protected override void Draw(Painter painter)
        {
            // The stronger tint for a press also needs the pointer over the row, since nothing is
            // drawn without hovering.
            if (IsHovered) painter.Box(Area.Inset(4), Palette.Blue.Faded(IsPressed ? 0.16f : 0.07f), radius: 20);
        }
    }
}
