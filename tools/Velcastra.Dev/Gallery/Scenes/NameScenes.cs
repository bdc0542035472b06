using Velcastra.Dev.Driving;
using Velcastra.Game.Core;
using Velcastra.Game.Designer;
using Velcastra.Game.Upgrades;
using Velcastra.Ui.Input;
using Velcastra.Ui.Text;

namespace Velcastra.Dev.Gallery.Scenes;

/// <summary>The company, its founder, its staff and its phones named in every script that players type, on each screen that shows them.</summary>
internal static class NameScenes
{
    /// <summary>Each is a legal name of twenty characters at most, as a reader counts them.</summary>
    public static readonly IReadOnlyList<(string Script, string Name)> Names =
    [
        ("hebrew", "חברת הטלפונים של דנה"),
        ("arabic", "شركة الهواتف الذكية"),
        ("mixed", "Nimbus שלום (2) سلام"),
        ("hindi", "मेरी फ़ोन कंपनी लिमिटेड"),
        ("thai", "บริษัทโทรศัพท์ของฉัน"),
        ("japanese", "未来スマホ工房「ミライ」"),
        ("emoji", "👨‍👩‍👧‍👦 👩🏽‍💻 Phones 🇯🇵 1️⃣"),
        ("emoji-by-default", "⚽ ☕ ⭐ ⌚ ⚡ ⛄ ✅ ✨ ☺"),
        ("marks", "q\u1AB0 б\u2DE0 பே ខ្មែរ क्ष"),
        ("piled-marks", "ก" + new string('\u0E49', 40) + new string('\u0E38', 20) + " Phones"),
        ("widest-emoji", string.Concat(Enumerable.Repeat("👨‍👩‍👧‍👦", Game.Core.Names.MaxLength))),
        ("widest", string.Concat(Enumerable.Repeat("﷽", Game.Core.Names.MaxLength))),
    ];

    public static readonly Scene[] All =
    [
        .. Names.Select(each => new Scene($"names-{each.Script}", Tour) { Saves = [PreparedSave.Late], Arrange = save => Name(save, Legal(each.Name)) }),
    ];

    // A name longer than the fields let a player type shows what no player can have. One may have more marks on a letter than a
    // field keeps, as a name saved before they were counted may.
    private static string Legal(string name) => Game.Core.Names.Clean(name) == name && Graphemes.Split(name).Count() <= Game.Core.Names.MaxLength
        ? name
        : throw new InvalidOperationException($"\"{name}\" is longer than a player may type.");

    private static void Name(SaveData save, string name)
    {
        save[CoreKeys.CompanyName] = name;
        save[StaffKeys.FemaleFounderName] = name;
        foreach (var role in StaffRole.All) save[StaffKeys.Name(role.Row)] = name;
        foreach (var territory in Territory.All) save[PhoneKeys.Name(territory.Row)] = name;
    }

    private static void Tour(Visit visit)
    {
        var name = visit.Save[CoreKeys.CompanyName];
        visit.Look("header").Click("main.company").Look("rename").CloseEverything();
        visit.Click("main.menu").Browse("territories.list", "territories");
        visit.Click("lists.tab.staff").Browse("staff.list", "staff").Click("staff.edit.0").Look("founder").CloseEverything();
        visit.Do(game => game.WalkIn.Present(StaffRole.All[1])).Wait(1.5).Look("walk-in").CloseEverything();
        visit.Click("main.ranking").Look("ranking").CloseEverything();
        visit.Click("main.menu", "lists.tab.territories", "territories.phone.1").Press(Key.SelectAll).Type(name).Look("designer");
        while (visit.Game.Designer.Wizard?.Step < WizardStep.Specs) visit.Click("designer.next");
        foreach (var _ in Spec.Main.Skip(1)) visit.Click("designer.spec.next");
        visit.Click("designer.next", "designer.next");
        visit.Look("summary").Click("designer.launch").Look("development");
    }
}
