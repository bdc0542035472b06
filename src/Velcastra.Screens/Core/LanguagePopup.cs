/*
 * Lays out one tile per entry of Language.All in rows of three, above a button that closes the
 * popup. Pressing a tile passes its language to LanguageChoice, and the tile's mark follows
 * Texts.Language rather than any state kept here.
 */
namespace Velcastra.Screens.Core;

/// <summary>The nine flags. Each language is named in itself, and a choice takes effect at once.</summary>
internal sealed class LanguagePopup : Popup
{
    private const int PerRow = 3;

    public LanguagePopup(ScreenContext context)
        : base(context.Term("Language/title"), Palette.Blue, width: 640)
    {
        Content.Add(Language.All.Chunk(PerRow).Select(languages => new Row(gap: 16)
        {
            Y = Place.Centre(150),
            Children = { languages.Select(language => Tile(context, language)) },
        }));
        Content.Add(new Button("language.close", Theme.Buy)
        {
            Text = context.Term("Language/continue"),
            Pressed = context.Game.LanguageChoice.Close,
            IsWayOut = true,
        });
    }

    private static Choice Tile(ScreenContext context, Language language)
    {
        var name = language.Name.ToLowerInvariant();
        return new Choice($"language.{name}", context.Term($"Language/{name}"), () => context.Texts.Language == language)
        {
            Pressed = () => context.Game.LanguageChoice.Choose(language),
            Children = { new Picture($"services/flag-{language.Code}") { X = Place.Centre(108), Y = Place.Start(20, 72) } },
        };
    }
}
