using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Game.Designer;
using Velcastra.Ui.Drawing;

namespace Velcastra.Dev.Bench;

/// <summary>
/// A player's round of every panel on a late save, by clicks, the wheel and the keyboard alone: played first by the driver, which finds
/// where each control stands, and then replayed by the same input in the published game's window.
/// </summary>
public static class Tour
{
    /// <summary>Enough notches of the wheel to reach the end of the longest list, and as many back.</summary>
    public const int Notches = 60;

    /// <summary>The name of the design that the tour launches, by which the save shows that the input reached the designer.</summary>
    public const string DesignName = "Nimbus Two";

    public static readonly IReadOnlyList<Step> Steps =
    [
        Click("main.company"), Click("tutorial.nameClose"),
        Click("main.menu"), Scroll("territories.list"),
        Click("lists.tab.staff"), Scroll("staff.list"), Click("staff.edit.0"), Click("staffInfo.close"),
        Click("lists.tab.operations"), Scroll("operations.list"),
        Click("lists.tab.territories"), .. Design(), Click("lists.close"),
        Click("main.storage"), Click("storage.close"),
        Click("main.props"), Click("props.close"),
        Click("main.prestige"), Click("prestige.close"),
        Click("main.perks"), Click("perks.close"),
        Click("main.missions"), Click("missions.close"),
        Click("main.prize"), Click("prize.close"),
        Click("main.store"), Click("store.tab.settings"), Click("store.close"),
        Click("main.settings"), Click("settings.language"), Click("language.close"),
        Click("main.ranking"), Click("ranking.close"),
        Click("main.eventGrey"), Click("event.close"),
    ];

    /// <summary>Plays the steps in the driver, and gives each the place of its control in device pixels.</summary>
    public static List<(Step Step, SKRect Where)> Place(Driver game)
    {
        var placed = new List<(Step, SKRect)>();
        foreach (var step in Steps)
        {
            var where = step.Control is { } id ? game.Where(id) : SKRect.Empty;
            switch (step.Kind)
            {
                case StepKind.Click:
                    game.Click(step.Control!);
                    break;
                case StepKind.Scroll:
                    game.Stage.Pointer.Move(where.Centre());
                    foreach (var notch in Enumerable.Repeat(-1, Notches).Concat(Enumerable.Repeat(1, Notches)))
                    {
                        game.Stage.Pointer.Wheel(notch);
                        game.Wait(1.0 / 60);
                    }

                    break;
                case StepKind.Type:
                    game.Type(step.Text!);
                    break;
            }

            game.Wait(step.Pause);
            placed.Add((step, where));
        }

        return placed;
    }

    /// <summary>A new design of the first territory's phone, named, through every step of the designer, built and put on sale.</summary>
    private static IEnumerable<Step> Design()
    {
        yield return Click("territories.phone.0");
        yield return Click("designer.next");
        yield return Click("designer.blankOk");
        yield return new Step(StepKind.Type, null, DesignName);
        foreach (var _ in Enumerable.Range(0, 4)) yield return Click("designer.next");
        yield return Click("designer.camera.back");
        foreach (var _ in Enumerable.Range(0, 4)) yield return Click("designer.next");
        foreach (var _ in Spec.Main.Skip(1)) yield return Click("designer.spec.next");
        yield return Click("designer.next");
        yield return Click("designer.next");
        yield return Click("designer.launch") with { Pause = 13 };
        yield return Click("development.done");
    }

    private static Step Click(string id) => new(StepKind.Click, id);

    private static Step Scroll(string list) => new(StepKind.Scroll, list);
}

public enum StepKind
{
    Click,
    Scroll,
    Type,
}

/// <summary>One thing the player does, and how long they look at what it shows before the next.</summary>
public sealed record Step(StepKind Kind, string? Control, string? Text = null, double Pause = 1.5);
