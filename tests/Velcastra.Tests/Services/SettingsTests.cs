/*
 * Checks the settings page: its switches, the rows that open other pages, and the links and share
 * text of each store variant. Most tests start from InSettings, which launches a returning
 * player's game on a chosen variant and configuration and opens the page. They then click controls
 * by id and compare what is shown with the save, the opened links, the clipboard or the reported
 * events.
 */
using Velcastra.Game.Services;

namespace Velcastra.Tests.Services;

public class SettingsTests
{
    /// <summary>
    /// There is no "ios" entry under "rate", which is what the iOS case of the links test relies
    /// on.
    /// </summary>
    private const string Addresses = """
        { "links": {
            "feedback": "https://form.example/",
            "rate": { "android": "market://details?id=game", "amazon": "amzn://apps/game", "samsung": "https://s.example/game" },
            "androidShare": "https://a.example/game",
            "titles": { "venmara": {
              "ios": "https://i.example/v", "android": "market://details?id=v", "amazon": "amzn://apps/v", "samsung": "https://s.example/v"
            } }
        } }
        """;

    [Theory]
    [InlineData("settings.sound", "sound")]
    [InlineData("settings.music", "music")]
    [InlineData("settings.notifications", "notification")]
    public void A_switch_is_remembered(string id, string key)
    {
        using var game = InSettings();

        game.Click(id);
        game.Restart();
        game.Click("main.settings");
        // The stored number is the reverse of the label: 1 stands for off and 0 for on. The
        // restart shows that the value came from the save and not from memory.
        Assert.Equal(("off", 1), (game.Text(id), game.Get(key)?.Number));

        game.Click(id);
        Assert.Equal(("on", 0), (game.Text(id), game.Get(key)?.Number));
    }

    [Fact]
    public void A_switch_saved_as_neither_on_nor_off_plays_on()
    {
        // These keys mean off, yet a stored 2 must not be taken for off; both labels have to read
        // "on".
        using var game = TestGame.Returning(save => save[CoreKeys.SoundOff] = save[CoreKeys.MusicOff] = 2);

        game.Click("main.settings");

        Assert.Equal(("on", "on"), (game.Text("settings.sound"), game.Text("settings.music")));
    }

    /// <summary>
    /// Music takes the highlight; notifications and credits are pressed after it and must not move
    /// it.
    /// </summary>
    [Fact]
    public void The_highlight_outlasts_the_page_and_the_rows_that_take_none()
    {
        using var game = InSettings();

        game.Click("settings.music");
        game.Click("settings.notifications");
        game.Click("settings.credits");
        game.AssertLegible();
        game.Click("credits.close");
        game.Click("store.close");
        game.Click("main.store");
        // Coming in through main.store lands on another tab, so the settings rows are hidden until
        // their own tab is chosen.
        Assert.False(game.Shown("settings.music"));
        game.Click("store.tab.settings");

        Assert.True(game.Shown("settings.music"));
        Assert.Equal(SettingsRow.Music, game.Game.Settings.Highlighted);
    }

    [Theory]
    [InlineData("settings.language", "language.close")]
    [InlineData("settings.tutorial", "tutorial.next")]
    public void The_page_makes_way_for_what_a_row_opens(string row, string wayOut)
    {
        using var game = InSettings();

        game.Click(row);
        game.Click(wayOut);

        // If the settings page were still open beneath the closed one, taps would remain blocked.
        Assert.False(game.Game.Panels.BlocksTaps);
    }

    /// <summary>
    /// A null rate means that the row opens nothing, so the tile's link is the only one expected.
    /// The Android addresses gain a slash before the query, as Uri writes an address that has a
    /// host but no path.
    /// </summary>
    [Theory]
    [InlineData(StoreVariant.Ios, null, 13, "https://i.example/v")]
    [InlineData(StoreVariant.Android, "market://details/?id=game", 15, "market://details/?id=v")]
    [InlineData(StoreVariant.Amazon, "amzn://apps/game", 13, "amzn://apps/v")]
    [InlineData(StoreVariant.Samsung, "https://s.example/game", 6, "https://s.example/v")]
    public void Each_store_has_its_own_links_and_tiles(StoreVariant variant, string? rate, int tiles, string firstTile)
    {
        using var game = InSettings(variant);

        game.Click("settings.rate");
        game.Click("settings.moreGames");
        game.Click("moreGames.tile.0");

        Assert.Equal(rate is null ? [firstTile] : [rate, firstTile], game.Desktop.OpenedLinks);
        Assert.Equal(tiles, game.Controls().Count(id => id.StartsWith("moreGames.tile.", StringComparison.Ordinal)));
        Assert.False(game.Shown("settings.list"));
        game.AssertLegible();
    }

    /// <summary>
    /// Android takes its link from "androidShare", while Samsung takes it from its "rate" entry.
    /// Amazon names no link even with every address configured, and iOS shows no share.copy at all,
    /// hence the null ending.
    /// </summary>
    [Theory]
    [InlineData(StoreVariant.Ios, Addresses, null)]
    [InlineData(StoreVariant.Android, Addresses, "link - https://a.example/game #Velcastra #android #tessaly")]
    [InlineData(StoreVariant.Android, "{}", "#Velcastra #android #tessaly")]
    [InlineData(StoreVariant.Amazon, Addresses, "#Velcastra #Amazon #tessaly")]
    [InlineData(StoreVariant.Samsung, Addresses, "link - https://s.example/game #Velcastra #Samsung #tessaly")]
    [InlineData(StoreVariant.Samsung, "{}", "#Velcastra #Samsung #tessaly")]
    public void The_share_text_follows_the_store_and_names_a_link_only_if_there_is_one(StoreVariant variant, string config, string? ending)
    {
        using var game = InSettings(variant, config);

        game.Click("settings.share");

        Assert.Equal(ending is not null, game.Shown("share.copy"));
        // Without the copy control there is no text to compare, so the iOS case ends here.
        if (ending is null) return;
        game.Click("share.copy");
        Assert.Equal("Please check out this game \"Velcastra\" " + ending, game.Clipboard.Text);
        game.AssertLegible();
    }

    /// <summary>
    /// An empty address and a refused one give different notices, so the player can tell a missing
    /// link from one that is not opened.
    /// </summary>
    [Theory]
    [InlineData("", "Links/unset")]
    [InlineData("file:///etc/passwd", "Links/notOpened")]
    [InlineData("/bin/sh", "Links/notOpened")]
    [InlineData("javascript:alert(1)", "Links/notOpened")]
    [InlineData("--help", "Links/notOpened")]
    public void Only_web_and_store_links_are_opened(string address, string notice)
    {
        // With two dollar signs only doubled braces insert a value, so the single JSON braces stay
        // literal. The address goes in unescaped and must therefore be valid inside a JSON string.
        using var game = InSettings(config: $$"""{ "links": { "socialPage": "{{address}}" } }""");

        game.Click("settings.social");

        Assert.Empty(game.Desktop.OpenedLinks);
        Assert.Equal(game.Game.Texts[notice], game.Text("notice.text"));
    }

    /// <summary>
    /// Each press runs its own eight seconds: none has ended after 7.9, and both have after 8.1,
    /// giving two calls of Given. The report is made once for both.
    /// </summary>
    [Fact]
    public void Feedback_counts_eight_seconds_after_each_press_and_is_reported_once()
    {
        using var game = InSettings();
        var given = 0;
        game.Game.Feedback.Given += () => given++;

        game.Click("settings.feedback", times: 2);
        game.Wait(7.9);
        Assert.Equal(0, given);
        game.Wait(0.2);

        Assert.Equal(2, given);
        Assert.Equal(["https://form.example/", "https://form.example/"], game.Desktop.OpenedLinks);
        // Single with an expected value counts only that name, so other events in the list do not
        // disturb it.
        Assert.Single(game.TakeEvents(), "feedbackform.earth");
    }

    private static TestGame InSettings(StoreVariant variant = StoreVariant.Android, string config = Addresses)
    {
        // The with expression copies the shared Phone description, so one test's variant cannot
        // leak into another.
        var game = TestGame.Returning(device: TestGame.Phone with { Variant = variant }, config: config);
        game.Click("main.settings");
        game.AssertLegible();
        return game;
    }
}
