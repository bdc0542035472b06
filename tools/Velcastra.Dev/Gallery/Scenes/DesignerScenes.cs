/*
 * Takes one phone through the designer, from its name to its sale. On the early save it passes
 * through with the values it finds; on the late one it has a long name and steps through the
 * choices, glancing at each. Design holds the order of the pages, which has to match the game's,
 * since each click needs its control on show. TurnUp and LeafThrough work the pickers within a
 * page.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Designer;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class DesignerScenes
{
    public static readonly Scene[] All =
    [
        new("designer", visit => Design(visit, "Nimbus One", turnsUp: false)) { Saves = [PreparedSave.Early] },
        new("designer", visit => Design(visit, PreparedSave.LongName, turnsUp: true)) { Saves = [PreparedSave.Late] },
    ];

    /// <param name="turnsUp">Steps through every value of every option, and leaves each at its last.</param>
    private static void Design(Visit visit, string name, bool turnsUp)
    {
        // Without turnsUp the options are ignored and the visit comes back unchanged, so the chain
        // goes straight on to the look at the page.
        Visit Choose(params string[] options) => turnsUp ? options.Aggregate(visit, TurnUp) : visit;

        visit.Click("main.menu", "territories.phone.1").Look("name")
            .Click("designer.next").Look("no name").Click("designer.blankOk").Type(name).Click("designer.next");
        Choose("width", "height", "thickness").Look("body").Click("designer.next");
        Choose("frontAngle", "sideAngle").Look("corners").Click("designer.next");
        Choose("screenWidth", "screenHeight").Look("screen").Click("designer.next");
        Choose("frontCamera", "frontResolution").Look("front camera").Click("designer.camera.back");
        if (turnsUp) visit.Click("designer.camera.dual", "designer.backCamera.move");
        Choose("backCamera", "backResolution").Look("back camera").Click("designer.next");
        Choose("speaker", "homeButton").Look("details").Click("designer.next");
        if (turnsUp) visit.Click("designer.lockKey.move", "designer.volumeKeys.move");
        visit.Look("keys").Click("designer.next").Look("colour").Click("designer.next");

        foreach (var spec in Spec.Main)
        {
            if (turnsUp) LeafThrough(visit, spec, "option");
            // The memory page has a second picker, for Rom, with button ids of its own; hence the
            // picker argument.
            if (turnsUp && spec == Spec.Memory) LeafThrough(visit, Spec.Rom, "rom");
            // The last spec is left by the page's own next button, those before it by the button
            // for the next spec.
            visit.Look(spec.Word).Click(spec == Spec.Main[^1] ? "designer.next" : "designer.spec.next");
        }

        // The ids count from 1, as the loop does. With turnsUp false it makes no pass.
        for (var number = 1; turnsUp && number <= Enum.GetValues<Feature>().Length; number++)
            visit.Click($"designer.feature.{number}").Glance($"feature {number}");
        visit.Look("features").Click("designer.next").Look("summary").Click("designer.launch").Look("development");

        while (!visit.Game.Development.IsComplete) visit.Wait(1).Glance("development");
        visit.Look("developed").Click("development.done").Look("on sale");
    }

    /// <summary>
    /// Expects the option at 1 on entry, as the captions count from there: a top of 3 gives glances
    /// at 1, 2 and 3 with two clicks. The id doubles as the enum name, read without regard to case,
    /// so "frontAngle" finds FrontAngle.
    /// </summary>
    private static Visit TurnUp(Visit visit, string option)
    {
        visit.Glance(option);
        for (var value = 2; value <= PhoneShape.Top(Enum.Parse<ShapeOption>(option, ignoreCase: true)); value++)
            visit.Click($"designer.{option}.plus").Glance($"{option} {value}");
        return visit;
    }

    /// <summary>
    /// Expects the first choice on entry. For the processor, each option is followed by its series
    /// from 2 up, so 4 options of 3 series would make 12 glances; for other specs the inner loop
    /// makes no pass.
    /// </summary>
    private static void LeafThrough(Visit visit, Spec spec, string picker)
    {
        for (var option = 1; option <= spec.Options; option++)
        {
            if (option > 1) visit.Click($"designer.{picker}.next");
            visit.Glance($"{spec.Word} {option}");
            for (var series = 2; spec == Spec.Processor && series <= ProcessorSeries.PerBrand; series++)
                visit.Click($"designer.series.{series}").Glance($"{spec.Word} {option} series {series}");
        }
    }
}
