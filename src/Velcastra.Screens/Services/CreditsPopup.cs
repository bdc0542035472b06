/*
 * Shows the game's name and maker above a table of libraries and typefaces with their licences.
 * The table comes from the fixed array Works, which Line turns into striped rows. Headings and the
 * maker's line follow the chosen language, while the game's name, the works and the licences are
 * literal text that stays the same in each.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>Who made the game, and the libraries and typefaces that it stands on, with their licences.</summary>
internal sealed class CreditsPopup : Popup
{
    /// <summary>
    /// Kept by hand, so a library that is added or dropped has to be changed here too. The order
    /// here is the order on screen.
    /// </summary>
    private static readonly (string Work, string Licence)[] Works =
    [
        (".NET, System.CommandLine", "MIT"),
        ("Microsoft.Data.Sqlite, Extensions.Logging", "MIT"),
        ("SDL", "zlib"),
        ("SDL3-CS", "MIT"),
        ("Skia", "BSD-3-Clause"),
        ("SkiaSharp, HarfBuzzSharp", "MIT"),
        ("Svg.Skia, ExCSS", "MIT"),
        ("Svg.Custom", "MS-PL"),
        ("SQLite", "Public domain"),
        ("SQLitePCLRaw", "Apache-2.0"),
        ("Tmds.DBus.Protocol", "MIT"),
        ("Inter, Noto", "OFL-1.1"),
    ];

    /// <summary>
    /// The close button reports to the game's Settings object, the same one through which
    /// SettingsList opens the credits.
    /// </summary>
    public CreditsPopup(ScreenContext context)
        : base(context.Term("Settings/credits"), Palette.Blue, width: 640)
    {
        Content.Add(
        [
            new Widget
            {
                Y = Place.Centre(132),
                Children =
                {
                    new Picture("core/app-icon") { X = Place.Start(0, 132) },
                    new Label(Theme.Title.Left) { X = Place.Fill(154, 0), Y = Place.Start(2, 54), Text = () => "Velcastra" },
                    new Label("credits.maker", Theme.Detail.Left)
                    {
                        X = Place.Fill(154, 0),
                        Y = Place.Fill(58, 4),
                        Text = context.Term("Credits/maker"),
                    },
                },
            },
            new Label(Theme.RowTitle.Left) { Y = Place.Centre(38), Text = context.Term("Credits/libraries") },
            new Column { Children = { Works.Select((entry, row) => Line(entry.Work, entry.Licence, isShaded: row % 2 == 0)) } },
        ]);
        AddCloseButton("credits.close", context.Game.Settings.CloseCredits);
    }

    /// <summary>
    /// isShaded picks the white ground, so rows 0, 2 and 4 are white and rows 1, 3 and 5 have the
    /// paper colour. The work's name keeps 150 free on the right for the licence, which takes 14 +
    /// 134 = 148. It is held to a single line because the row has a fixed height of 38.
    /// </summary>
    private static Box Line(string work, string licence, bool isShaded) => new(isShaded ? Palette.White : Palette.Paper, radius: 10)
    {
        Y = Place.Centre(38),
        Children =
        {
            new Label(Theme.Detail.In(Palette.Ink).Left with { SingleLine = true }) { X = Place.Fill(14, 150), Text = () => work },
            new Label(Theme.Caption.Right) { X = Place.End(14, 134), Text = () => licence },
        },
    };
}
