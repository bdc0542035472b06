using Velcastra.Game.Onboarding;

namespace Velcastra.Screens.Onboarding;

/// <summary>What a tutorial step says, and the one or two controls that it lights up. Its bubble points at the last of them.</summary>
internal sealed record Lesson(string Topic, params string[] Targets)
{
    public const string MenuIcon = "tutorial.menu";
    public const string StorageIcon = "tutorial.storage";

    private static readonly Dictionary<TutorialStep, Lesson> ByStep = new()
    {
        [TutorialStep.Welcome] = new("welcome", "main.product"),
        [TutorialStep.Menu] = new("menu", MenuIcon),
        [TutorialStep.Territories] = new("territories", "lists.tab.territories", "territories.buy.0"),
        [TutorialStep.Staff] = new("staff", "lists.tab.staff", "staff.buy.0"),
        [TutorialStep.Operations] = new("operations", "lists.tab.operations", "operations.buy.0"),
        [TutorialStep.Storage] = new("storage", StorageIcon),
        [TutorialStep.Levels] = new("levels", "main.level", "main.levelBar"),
    };

    public string TitleTerm => $"Tutorial/{Topic}Title";

    public string TextTerm => $"Tutorial/{Topic}";

    public static Lesson Of(TutorialStep step) => ByStep[step];
}
