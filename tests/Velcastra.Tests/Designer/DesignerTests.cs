/*
 * Plays the phone designer from buying a territory to the finished picture in its row. InDesigner
 * opens the eleven-step wizard, Click works its controls, and Launch walks to the last step and
 * starts the development. Results are checked in three places: the picture file, the save and the
 * pixels of the territory row. After a launch, the development has to run its twelve seconds and
 * be dismissed before the list can be used again, unless the game is restarted.
 */
using SkiaSharp;
using Velcastra.Game.Designer;
using Velcastra.Game.Missions;
using Velcastra.Game.Upgrades;
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Designer;

public class DesignerTests
{
    /// <summary>
    /// Walks through the steps by hand. The name contains path characters and must reach the row
    /// unchanged, while the picture keeps its fixed file name. The drag carries the lock key to the
    /// top edge. Feature 2 is clicked twice and so ends up off, feature 7 once and stays on. Kill
    /// then skips the regular quit, so design and picture must have been saved by the launch
    /// itself.
    /// </summary>
    [Fact]
    public void A_phone_designed_by_hand_is_found_in_its_file_and_in_its_row_after_a_restart()
    {
        using var game = InDesigner();
        game.Type("../Edge");
        Click(game, "next width.plus next next next next next lockKey.move");
        game.Drag("designer.lockKey.handle", -200, -100);
        Assert.Equal(Edge.Top, DesignOf(game).Parts.LockKey.Edge);
        Click(game, "next hue next choice.5 choice.2 spec.next spec.next spec.next option.next spec.next option.next series.2 spec.next");
        Click(game, "option.next rom.next rom.next spec.previous spec.previous spec.previous next feature.2 feature.7 feature.2 next");
        Assert.Equal((false, true), (game.Shown("designer.marker.2"), game.Shown("designer.marker.7")));
        Click(game, "launch");

        using var picture = SKBitmap.Decode(PictureFile(game));
        Assert.Equal((509, 758, SKAlphaType.Opaque), (picture.Width, picture.Height, picture.AlphaType));
        // One click on the hue control turns the default red into cyan, and this point lies on the
        // painted body.
        Assert.True(IsPainted(picture.GetPixel(395, 380), SKColors.Cyan));

        game.Kill();
        game.Launch();
        game.Click("main.menu");
        Assert.Equal("../Edge | Orbiq | Zephyrix, Gust | 1 GB | 1200P - FULL HD+", Row(game));
        Assert.Equal(("screenshot_no_2.png", 509), (game.Get("newgameiconnames1")?.Text, game.Get("imgWidth")?.Number));
        Assert.True(RowShows(game, SKColors.Cyan));
    }

    /// <summary>
    /// An empty name brings up a popup, but a single space is accepted. Stepping back from the
    /// colour step discards the colour, and entering it again sets the default red. The part chosen
    /// for moving is not remembered either.
    /// </summary>
    [Fact]
    public void Going_back_keeps_the_name_but_not_the_colour_and_stops_at_the_first_step()
    {
        using var game = InDesigner();
        Click(game, "previous previous next blankOk");
        game.Type(" ");
        game.Press(Key.Enter);
        Assert.Equal(("2 / 11", " "), (game.Text("designer.step"), game.Get("newgameiconlabelnames1")?.Text));

        Click(game, "previous");
        Assert.Equal(" ", game.Text("designer.name"));
        game.Click("designer.next", times: 6);
        Click(game, "volumeKeys.move next hue previous");
        Assert.Null(DesignOf(game).Colour);
        Assert.False(game.Shown("designer.volumeKeys.handle"));
        Click(game, "next");
        Assert.Equal(PhoneColour.Red, DesignOf(game).Colour);
    }

    /// <summary>
    /// Value 1 of the options is the starting look, so the loop begins at 2. Options are not set
    /// back: each stays at its highest value while the next is varied, and a look must differ from
    /// all those before it.
    /// </summary>
    [Fact]
    public void Every_value_of_every_shape_option_changes_the_phone()
    {
        using var game = InDesigner();
        game.Wait(0.5);
        var looks = new HashSet<string> { UpperHalf(game) };

        foreach (var option in Enum.GetValues<ShapeOption>())
        {
            for (var value = 2; value <= PhoneShape.Top(option); value++)
            {
                DesignOf(game).Shape[option] = value;
                Assert.True(looks.Add(UpperHalf(game)), $"{option} {value} looks like another");
            }
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(768, 1024)]
    [InlineData(1080, 2400)]
    public void Every_step_and_every_option_can_be_read(int width, int height)
    {
        using var game = InDesigner(TestGame.Phone with { Screen = new(width, height) });
        game.Type("Nimbus Edge Ultra XL");

        // Checks legibility after each single click, so that the states passed on the way are
        // covered too, not just the last one.
        void ClickAndRead(string control, int times = 1)
        {
            for (var i = 0; i < times; i++)
            {
                Click(game, control);
                game.AssertLegible();
            }
        }

        ClickAndRead("next", times: 4);
        ClickAndRead("camera.back");
        ClickAndRead("next", times: 4);
        game.Wait(0.5);
        foreach (var spec in Spec.Main)
        {
            // From the first option, one click fewer than there are options reaches the last,
            // where the button for the next one disappears.
            ClickAndRead("option.next", spec.Options - 1);
            Assert.False(game.Shown("designer.option.next"));
            // Memory ends the main specs, so the wizard's own next button leads on from there to
            // the features.
            ClickAndRead(spec == Spec.Memory ? "next" : "spec.next");
        }

        foreach (var feature in Enum.GetValues<Feature>()) ClickAndRead($"feature.{(int)feature}");
        ClickAndRead("next");
        ClickAndRead("launch");
    }

    /// <summary>
    /// Uses the greatest width and height with the lock key moved, so that the phone and its keys
    /// need the most room in the picture.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436)]
    [InlineData(1440, 2960)]
    [InlineData(1080, 2280)]
    [InlineData(1080, 2160)]
    [InlineData(768, 1024)]
    public void The_largest_phone_is_pictured_whole_with_its_keys(int width, int height)
    {
        using var game = InDesigner(TestGame.Phone with { Screen = new(width, height) });
        game.Type("Widest");
        (DesignOf(game).Shape[ShapeOption.Width], DesignOf(game).Shape[ShapeOption.Height]) = (3, 3);
        DesignOf(game).Parts.Drag(MovablePart.LockKey, new(-1.38f, 4));
        Launch(game);

        using var picture = SKBitmap.Decode(PictureFile(game));
        bool IsPhone(int x, int y) => IsLacquered(picture.GetPixel(x, y), SKColors.Red);
        var (right, top) = (picture.Width - 1, picture.Height - 1);
        // Finding the body in the middle column keeps the next two checks from passing on an empty
        // picture. They demand that the outermost columns and rows hold nothing of the phone.
        Assert.Contains(Enumerable.Range(0, picture.Height), y => IsPhone(right / 2, y));
        Assert.DoesNotContain(Enumerable.Range(0, picture.Height), y => IsPhone(0, y) || IsPhone(right, y));
        Assert.DoesNotContain(Enumerable.Range(0, picture.Width), x => IsPhone(x, 0) || IsPhone(x, top));
    }

    /// <summary>
    /// A click on done after 11.9 seconds has no effect. Percent then reads 90, although 99% of the
    /// time has gone, so it moves in coarse steps. The last 0.1 second completes it. Clicking the
    /// phone in the row opens a design with default parts, and its launch counts from 0 again.
    /// </summary>
    [Fact]
    public void The_development_takes_twelve_seconds_and_the_phone_icon_starts_a_fresh_design()
    {
        using var game = InDesigner();
        game.Type("One");
        Click(game, "next width.plus next next next camera.back backCamera.move backCamera.handle");
        Launch(game);

        game.Wait(11.9);
        game.Click("development.done");
        Assert.Equal(90, game.Game.Development.Percent);
        game.Wait(0.1);
        game.Click("development.done");
        Assert.Equal("One | Aster OS | Korva | 512 MB | 1080P - FULL HD", Row(game));

        game.Click("territories.phone.1");
        Assert.Equal(new PhoneDesign().Parts.BackCamera, DesignOf(game).Parts.BackCamera);
        game.Type("Two");
        Launch(game);
        Assert.Equal(0, game.Game.Development.Percent);
    }

    /// <summary>
    /// A directory named picture.tmp stands where the picture is first written, which makes the
    /// writing fail. The new name and system still reach the row, but the earlier file must keep
    /// its bytes and stay on show, also after a restart. Cutting that file to three quarters then
    /// tests a damaged picture.
    /// </summary>
    [Fact]
    public void A_picture_that_cannot_be_written_is_reported_and_a_damaged_one_is_not_shown()
    {
        using var game = InDesigner();
        game.Type("One");
        Launch(game);
        var first = File.ReadAllBytes(PictureFile(game));
        game.Wait(12);
        game.Click("development.done");

        Directory.CreateDirectory(game.PathOf("picture.tmp"));
        game.Click("territories.phone.1");
        game.Type("Two");
        game.Click("designer.next", times: WizardStep.Colour - WizardStep.Name);
        Click(game, "hue next option.next");
        Launch(game);
        Assert.True(game.Shown("notice.text"));
        Assert.StartsWith("Two | Orbiq", Row(game));
        Assert.Equal(first, File.ReadAllBytes(PictureFile(game)));
        game.Wait(12);
        game.Click("development.done");
        Assert.True(RowShows(game, SKColors.Red));
        Assert.False(RowShows(game, SKColors.Cyan));

        game.Restart();
        game.Click("main.menu");
        Assert.True(RowShows(game, SKColors.Red));
        File.WriteAllBytes(PictureFile(game), first[..(first.Length * 3 / 4)]);
        game.Restart();
        game.Click("main.menu");
        Assert.False(RowShows(game, SKColors.Red));
    }

    /// <summary>
    /// There is no earlier picture to fall back on here, so after the restart the territory has the
    /// default name and specs.
    /// </summary>
    [Fact]
    public void A_first_design_is_kept_only_once_its_picture_is_written()
    {
        using var game = InDesigner();
        Directory.CreateDirectory(game.PathOf("picture.tmp"));
        game.Type("One");
        Launch(game);

        game.Restart();
        game.Click("main.menu");
        Assert.Equal("untitled | Aster OS | Korva | 512 MB | 1080P - FULL HD", Row(game));
        Assert.False(File.Exists(PictureFile(game)));
    }

    [Fact]
    public void A_quit_right_after_the_launch_waits_for_the_picture_to_be_written()
    {
        using var game = InDesigner();
        // Stops the test game from waiting for the background work, so the picture may still be in
        // progress when Quit is called.
        game.AwaitsWorker = false;
        game.Type("One");
        Launch(game);
        game.Quit();

        using var picture = SKBitmap.Decode(PictureFile(game));
        Assert.Equal((509, 758), (picture.Width, picture.Height));
        Assert.Equal((509, 758), (game.Get("imgWidth")?.Number, game.Get("imgHeight")?.Number));
    }

    /// <summary>
    /// There is no restart in between, so a picture kept in memory from the first design would show
    /// up as red.
    /// </summary>
    [Fact]
    public void A_new_design_replaces_the_picture_in_its_row_at_once()
    {
        using var game = InDesigner();
        game.Type("One");
        Launch(game);
        game.Wait(12);
        game.Click("development.done");
        Assert.True(RowShows(game, SKColors.Red));

        game.Click("territories.phone.1");
        game.Type("Two");
        game.Click("designer.next", times: WizardStep.Colour - WizardStep.Name);
        Click(game, "hue");
        Launch(game);
        game.Wait(12);
        game.Click("development.done");
        Assert.True(RowShows(game, SKColors.Cyan));
        Assert.False(RowShows(game, SKColors.Red));
    }

    /// <summary>
    /// The cash of 10^12 pays the way to a prestige. Afterwards the specs read as dashes, since the
    /// territory is no longer owned, but name and picture remain.
    /// </summary>
    [Fact]
    public void A_territory_lost_to_a_prestige_keeps_showing_the_phone_designed_for_it()
    {
        using var game = InDesigner();
        game.Type("One");
        Launch(game);
        game.Wait(12);
        game.Click("development.done");
        game.Click("lists.close");

        game.Game.Wallet.Cash = BigAmount.Pow(10, 12);
        foreach (var control in (string[])["main.prestige", "prestige.restart", "prestige.yes", "prestige.done", "main.menu"])
            game.Click(control);

        Assert.Equal("One | - | - | - | -", Row(game));
        Assert.True(RowShows(game, SKColors.Red));
    }

    /// <summary>
    /// The saved size is changed to 231 by 376 while the file still holds the larger picture. The
    /// row must look the same pixel for pixel, so it cannot rely on the saved size. The earlier
    /// check for red makes sure that there is a phone to compare.
    /// </summary>
    [Fact]
    public void Each_picture_is_shown_whole_whatever_the_size_of_the_picture_taken_last()
    {
        using var game = InDesigner();
        game.Type("One");
        Launch(game);
        game.Restart();
        game.Click("main.menu");
        using var whole = PhoneInRow(game);
        Assert.Contains(whole.Pixels, pixel => IsPainted(pixel, SKColors.Red));

        // As a later design on a smaller screen leaves them.
        game.Quit();
        game.Edit(save => (save[PhoneKeys.PictureWidth], save[PhoneKeys.PictureHeight]) = (231, 376));
        game.Launch();
        game.Click("main.menu");
        using var after = PhoneInRow(game);
        Assert.Equal(whole.Pixels, after.Pixels);
    }

    /// <summary>
    /// English serves as the reference. Only terms that must not be translated are collected; the
    /// other specs may differ by language.
    /// </summary>
    [Fact]
    public void Systems_sizes_and_series_read_the_same_in_every_language()
    {
        Spec[] sharedOptions = [Spec.System, Spec.Battery, Spec.Resolution, Spec.Memory, Spec.Rom];
        var series = Enumerable.Range(1, Spec.Processor.Options)
            .SelectMany(brand => Enumerable.Range(1, ProcessorSeries.PerBrand).Select(number => ProcessorSeries.Of(brand, number).NameTerm));
        string[] terms = [.. sharedOptions.SelectMany(spec => Enumerable.Range(1, spec.Options).Select(spec.OptionTerm)), .. series];
        var english = TestGame.SharedAssets.Load(Language.English.Code);

        foreach (var language in Language.All)
        {
            var texts = TestGame.SharedAssets.Load(language.Code);
            Assert.All(terms, term => Assert.Equal(english[term], texts[term]));
            Assert.Equal(("RAM", "ROM"), (texts["Spec/ram"], texts["Spec/rom"]));
        }
    }

    /// <summary>
    /// The territory costs 130, and three seconds under the designer earn 2 each, which gives 9876.
    /// The row falls back to the default design because the wizard was left before the launch.
    /// </summary>
    [Fact]
    public void Income_goes_on_under_the_designer_and_quitting_from_it_keeps_the_territory()
    {
        using var game = InDesigner();
        game.Type("Unfinished");
        Click(game, "next");
        game.Wait(3);
        game.Press(Key.Escape);
        game.Click("quit.yes");

        game.Launch();
        game.Click("main.menu");
        Assert.Equal(10_000 - 130 + 3 * 2, game.Game.Wallet.Cash);
        Assert.Equal("untitled | Aster OS | Korva | 512 MB | 1080P - FULL HD", Row(game));
    }

    /// <summary>
    /// Buying row 5 completes the task but opens the designer at once. The notice lasts about three
    /// seconds, and the ten seconds spent designing must not use them up. It is therefore still
    /// there 2.9 seconds after the launch and gone half a second later.
    /// </summary>
    [Fact]
    public void A_task_done_by_the_purchase_that_opens_the_designer_is_announced_afterwards()
    {
        using var game = TestGame.Returning(save =>
        {
            save[MissionKeys.Claimed(4)] = true;
            save[UpgradeKeys.RevealsRows] = false;
            save[TerritoryKeys.Price(5)] = 1;
        });
        game.Click("main.menu");
        game.Click("territories.buy.5");
        game.Type("One");
        game.Wait(10);
        Launch(game);

        game.Wait(2.9);
        Assert.True(game.Shown("missions.notice"));
        game.Wait(0.5);
        Assert.False(game.Shown("missions.notice"));
    }

    /// <summary>
    /// Returns the game with the designer open for territory 1. The caller has to dispose it.
    /// </summary>
    private static TestGame InDesigner(Device? device = null)
    {
        var game = TestGame.Returning(device: device);
        game.Click("main.menu");
        game.Click("territories.buy.1");
        return game;
    }

    /// <summary>
    /// Takes control names separated by single spaces, without their "designer." prefix, and clicks
    /// them in order.
    /// </summary>
    private static void Click(TestGame game, string controls)
    {
        foreach (var control in controls.Split(' ')) game.Click($"designer.{control}");
    }

    /// <summary>
    /// Works from whichever step the wizard is on, clicking next as often as steps remain. It needs
    /// an open wizard and a name already typed, since a blank one stops the first step.
    /// </summary>
    private static void Launch(TestGame game)
    {
        game.Click("designer.next", times: WizardStep.Launch - game.Game.Designer.Wizard!.Step);
        Click(game, "launch");
    }

    /// <summary>
    /// Looks the design up anew at each call, so it follows the wizard when a fresh design is
    /// started.
    /// </summary>
    private static PhoneDesign DesignOf(TestGame game) => game.Game.Designer.Wizard!.Design;

    /// <summary>
    /// The picture of territory 1 carries the number 2 in its file name.
    /// </summary>
    private static string PictureFile(TestGame game) => game.PathOf("screenshot_no_2.png");

    private static string Row(TestGame game) =>
        string.Join(" | ", "subtitle system processor memory resolution".Split(' ').Select(label => game.Text($"territories.{label}.1")));

    private static bool RowShows(TestGame game, SKColor colour)
    {
        using var phone = PhoneInRow(game);
        return phone.Pixels.Any(pixel => IsPainted(pixel, colour));
    }

    /// <summary>
    /// Cuts the phone out of a screenshot, so the territory list must be on show. The half second
    /// lets the screen settle first. The bitmap holds its own pixels and belongs to the caller, who
    /// disposes it.
    /// </summary>
    private static SKBitmap PhoneInRow(TestGame game)
    {
        game.Wait(0.5);
        using var shot = game.Shot();
        using var part = shot.Subset(SKRectI.Round(game.Where("territories.phone.1")));
        return SKBitmap.FromImage(part);
    }

    // The lacquer softens a colour but keeps its hue.
    private static bool IsPainted(SKColor pixel, SKColor colour)
    {
        pixel.ToHsv(out var hue, out var saturation, out var brightness);
        // The remainder measures the hue difference around the circle: 358 against red's 0 gives
        // -2, not 358. Without it, reds just below 360 would be missed.
        return Math.Abs(Math.IEEERemainder(hue - colour.Hue, 360)) < 6 && saturation > 72 && brightness > 88;
    }

    // Anything of the body's colour, its shaded edges and its keys included.
    private static bool IsLacquered(SKColor pixel, SKColor colour)
    {
        pixel.ToHsv(out var hue, out var saturation, out var brightness);
        // Wider limits than IsPainted: a hue of 350 is 10 away from red and counts here, but not
        // there.
        return Math.Abs(Math.IEEERemainder(hue - colour.Hue, 360)) < 15 && saturation > 40 && brightness > 40;
    }

    /// <summary>
    /// Reduces the top half of the screen to a hash, so that looks can be compared as short
    /// strings. Rows are stored from the top, so half the bytes are the upper half, and changes
    /// further down go unnoticed.
    /// </summary>
    private static string UpperHalf(TestGame game)
    {
        using var shot = game.Shot();
        using var pixels = shot.PeekPixels();
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan()[..(pixels.BytesSize / 2)]));
    }
}
