/*
 * Builds the gallery command and runs it: the parsed options become a list of scenes, a tour and a
 * folder, and Run plays the scenes and reports. The tour raises an event when a picture is due,
 * and the handler has the driver save a PNG and notes its path in a bag. Once the tour has played,
 * that bag feeds the contact sheets, while the findings go to the console and decide the exit
 * code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Gallery.Scenes;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Gallery;

/// <summary><c>./dev gallery</c>: a picture of every screen, contact sheets of them, and a line for each flaw.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var language = new Option<string>("--language") { Description = "The language's code.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. Language.All.Select(each => each.Code)]);
        var screen = GameOptionParser.ScreenOption();
        var output = new Option<string>("--output") { Description = "The pictures' folder; artifacts/gallery/LANGUAGE-WxH by default." };
        var filter = new Option<string>("--filter") { Description = "Only the scenes with this in their name." };
        var check = PaintingCheck.Option();

        var command = new Command("gallery", "Photograph every screen, and list what does not fit.") { language, screen, output, filter, check };
        command.SetAction(parsed =>
        {
            var (code, size) = (parsed.GetRequiredValue(language), parsed.GetValue(screen) ?? GameOptionParser.DefaultScreen);
            var folder = parsed.GetValue(output) ?? Path.Combine("artifacts", "gallery", $"{code}-{size.Width}x{size.Height}");
            // Single finds its one language because the option accepts only codes taken from the
            // same table.
            var tour = new Tour(size, [Language.All.Single(each => each.Code == code)], new Assets()) { PaintingCheckFrames = parsed.GetValue(check) };
            return Run(Matching(parsed.GetValue(filter) ?? ""), tour, size, folder);
        });
        return command;
    }

    /// <summary>
    /// An empty filter is contained in every name, so leaving the option out picks all scenes. One
    /// that matches nothing stops the command with a list of the names.
    /// </summary>
    private static List<Scene> Matching(string filter) =>
        SceneTable.All.Where(scene => scene.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList() is { Count: > 0 } scenes
            ? scenes
            : throw new StartupException($"The scenes are {string.Join(", ", SceneTable.All.Select(scene => scene.Name))}.");

    private static int Run(List<Scene> scenes, Tour tour, ScreenSize screen, string folder)
    {
        var pictures = new ConcurrentBag<string>();
        // Attached before Play, since pictures that fall due earlier than this would not be saved.
        tour.PictureDue += (stop, _, driver) =>
        {
            var file = Path.Combine(folder, $"{stop}.png");
            driver.Shot(file);
            pictures.Add(file);
        };
        tour.Play(scenes);
        ContactSheets.Write(pictures, screen, folder);

        Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        foreach (var finding in tour.Findings) Console.WriteLine(finding);
        Console.WriteLine($"{pictures.Count} pictures and their contact sheets are in {folder}.");
        // A tour whose only findings are Shrunk texts still returns 0; a single finding of another
        // kind makes it 1.
        return tour.Findings.Any(finding => finding.Flaw.IsFault) ? 1 : 0;
    }
}
