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

    /// <summary>
    /// Parses the flags and opens the faces that the languages' names are written in, on the caller's thread, for a launch whose
    /// first frame shows the popup: a name in its own script, such as Japanese, opens a face of its own, which takes some 25 ms.
    /// </summary>
    /// <param name="texts">The terms of the language that the popup opens in.</param>
    public static void Prepare(ArtLibrary art, FontLibrary fonts, IReadOnlyDictionary<string, string> texts)
    {
        art.Parse([.. Language.All.Select(FlagOf)]);
        foreach (var language in Language.All) fonts.WarmUp(texts[TermOf(language)], Choice.Caption.Weight);
    }

    private static Choice Tile(ScreenContext context, Language language) =>
        new($"language.{language.Name.ToLowerInvariant()}", context.Term(TermOf(language)), () => context.Texts.Language == language)
        {
            Pressed = () => context.Game.LanguageChoice.Choose(language),
            Children = { new Picture(FlagOf(language)) { X = Place.Centre(108), Y = Place.Start(20, 72) } },
        };

    private static string TermOf(Language language) => $"Language/{language.Name.ToLowerInvariant()}";

    private static string FlagOf(Language language) => $"services/flag-{language.Code}";
}
