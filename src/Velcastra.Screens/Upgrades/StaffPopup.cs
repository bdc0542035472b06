/*
 * Builds the popup for whichever role is the current subject of the game's staff names. Title,
 * portrait and job line look the subject up through lambdas or at drawing time, so they follow it
 * when it changes. Two name fields share one place, and the founder's gender decides which one
 * shows and which one's text is handed back when a button closes the popup or leads to the
 * founder's choice.
 */
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

/// <summary>Introduces one of the staff and lets the player rename them. Every way out keeps the typed name.</summary>
internal sealed class StaffPopup : Popup
{
    public StaffPopup(ScreenContext context)
        : base(() => context.Texts[context.Game.StaffNames.Subject.NameTermFor(context.Game.Founder.Gender)], Palette.Blue)
    {
        var (game, names) = (context.Game, context.Game.StaffNames);

        // A field for each gender, so that the founder's other name comes up when the choice changes under the open popup.
        var fields = Enum.GetValues<Gender>().ToDictionary(gender => gender, gender => NameField(context, gender));

        Content.Add(
        [
            new Drawn(DrawPortrait) { X = Place.Centre(198), Y = Place.Centre(240) },
            new Label("staffInfo.company", Theme.RowTitle.Name) { Y = Place.Centre(40), Text = () => game.Company.Name },
            new Label("staffInfo.line", Theme.Body) { Text = () => context.Texts[$"JobLine/{names.Subject.Job}"] },
            new Widget { Y = Place.Centre(80), Children = { fields.Values } },
            Buttons(
                new Button("staffInfo.founder", Theme.Quiet)
                {
                    X = Place.Centre(320),
                    Text = context.Term("StaffInfo/changeFounder"),
                    Shown = () => names.Subject == StaffRole.Founder,
                    Pressed = ChangeFounder,
                },
                new Button("staffInfo.ok", Theme.Buy) { Text = context.Term("Common/ok"), Pressed = Close }),
        ]);
        AddCloseButton("staffInfo.close", Close);

        void DrawPortrait(Painter painter, SKRect area) =>
            new StaffFigure(names.Subject, game.Founder.Gender).DrawPortrait(painter, area, radius: 26);

        // The gender is looked up on closing, not on building, so the text comes from the field
        // that is showing then.
        void Close() => names.Close(fields[game.Founder.Gender].Text);

        void ChangeFounder()
        {
            // Must come before the choice opens: once the gender changes, the same lookup would
            // give the other field, and the typed name would be missed.
            names.Rename(fields[game.Founder.Gender].Text);
            game.Founder.OpenChoice();
        }
    }

    /// <summary>
    /// The founder's gender picks the field for other roles too, so one of the pair shows whoever
    /// the subject is. With a female founder, the field made for Female shows and the one for Male
    /// stays hidden, which lets both use the same id.
    /// </summary>
    private static TextField NameField(ScreenContext context, Gender founder) => new("staffInfo.name", Theme.Field, Names.MaxLength)
    {
        Shown = () => context.Game.Founder.Gender == founder,
        StartingText = () => context.Game.StaffNames.NameOf(context.Game.StaffNames.Subject),
        Hint = context.Term("StaffInfo/name"),
        Confirmed = context.Game.StaffNames.Close,
    };
}
