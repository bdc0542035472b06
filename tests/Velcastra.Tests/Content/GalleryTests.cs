/*
 * Checks the texts, pictures and panels of the game against what a full tour of the gallery's
 * scenes recorded. The fixture GalleryTours plays the tours once, so the tests here only read
 * their findings, the panels seen, the terms asked for and the pictures used. The last test reads
 * string literals out of the built assemblies instead, which reaches names that no scene draws.
 * Every test ends in AssertNone, so a failure lists all the offenders at once.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Velcastra.Desktop;
using Velcastra.Dev.Gallery;
using Velcastra.Dev.Gallery.Scenes;
using Velcastra.Game;
using Velcastra.Game.Missions;
using Velcastra.Game.Office;
using Velcastra.Game.Services;
using Velcastra.Game.Upgrades;
using Velcastra.Screens;
using static Velcastra.Tests.Content.Offenders;

namespace Velcastra.Tests.Content;

public class GalleryTests(GalleryTours tours) : IClassFixture<GalleryTours>
{
    /// <summary>
    /// English alone is enough here, since TranslationTests holds every other language to the same
    /// set of terms.
    /// </summary>
    private IEnumerable<string> Terms => tours.Assets.Load(Language.English.Code).Keys;

    /// <summary>
    /// These sizes must be among the keys of ByScreen; one that the fixture does not tour would
    /// throw on the lookup.
    /// </summary>
    [Theory]
    [InlineData(768, 1024)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2160)]
    public void In_every_language_each_text_is_legible_and_each_control_in_reach(int width, int height) =>
        AssertNone("Mend these", tours.ByScreen[new(width, height)].Findings.Where(finding => finding.Flaw.IsFault));

    [Fact]
    public void In_every_scene_painting_only_what_changed_shows_what_painting_the_whole_screen_does()
    {
        var tour = tours.ByScreen[GalleryTours.PaintChecked];

        // Without a comparison for at least as many frames as there are scenes, an empty list of
        // findings would prove nothing.
        Assert.InRange(tour.PaintingComparisons, SceneTable.All.Count, int.MaxValue);
        AssertNone("Painted amiss", tour.Findings.Where(finding => finding.Flaw.Kind == FlawKind.PaintedAmiss));
    }

    [Fact]
    public void Every_panel_has_a_scene() =>
        AssertNone("No scene shows", Enum.GetValues<Panel>().Except(tours.ByScreen.Values.SelectMany(tour => tour.PanelsSeen)));

    [Fact]
    public void The_terms_are_exactly_those_that_the_game_shows()
    {
        // The chat's lines are fitted by its own tests, and the notifications are shown by the desktop.
        var chat = StaffRole.All.SelectMany(_ => Enumerable.Range(0, ChatLine.PerRole), (role, index) => new ChatLine(role, index).Term);
        // The method group takes the reminder and the index, giving one term for each wording of
        // each reminder.
        var reminders = Enum.GetValues<Reminder>().SelectMany(_ => Enumerable.Range(0, Reminders.Wordings), Reminders.TermOf);
        HashSet<string> shown = [.. tours.ByScreen.Values.SelectMany(tour => tour.TermsAskedFor), .. chat, .. reminders];

        AssertNone("There is no text for", shown.Except(Terms));
        AssertNone("Delete these terms, or show them in a scene", Terms.Except(shown));
    }

    // A picture that does not exist stops the scene that draws it.
    [Fact]
    public void Every_picture_is_shown() =>
        AssertNone("Delete these pictures, or show them in a scene", Pictures().Except(tours.Assets.Art.Used));

    [Fact]
    public void Each_term_and_picture_named_in_the_code_exists_even_where_no_scene_leads()
    {
        List<string> names = [.. Terms, .. MissionTable.All.Select(mission => mission.FinishedTerm), .. Pictures()];
        // An area is the part up to and including the first slash, so "a/b" gives "a/". A name
        // without a slash would give an empty area, and then every literal would count as a name.
        var areas = names.Select(name => name[..(name.IndexOf('/') + 1)]).ToHashSet();
        // Each type only stands for its assembly, whose literals are all read.
        var literals = new[] { typeof(GameManager), typeof(GameScreen), typeof(GameSession) }.SelectMany(LiteralsBeside);

        // A literal is a name, or the fixed beginning of a family of them.
        static bool Begins(string name, string start) => name.StartsWith(start, StringComparison.Ordinal);
        var named = literals.Where(text => areas.Any(area => Begins(text, area)));
        // A literal that is no full name must begin at least two names. One that begins a single
        // name is reported too, as a likely slip.
        AssertNone("Nothing is called", named.Except(names).Where(text => names.Count(name => Begins(name, text)) < 2));
    }

    private static IEnumerable<string> Pictures()
    {
        // Names are relative to the art folder, without extension and with forward slashes:
        // art/a/b.png becomes "a/b" on any platform.
        var folder = Path.Combine(Assets.Folder, "art");
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
    }

    private static IEnumerable<string> LiteralsBeside(Type type)
    {
        using var assembly = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Offset 0 of the heap of user strings holds the empty entry, so the walk starts at 1 and
        // ends at the nil handle.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }
}
