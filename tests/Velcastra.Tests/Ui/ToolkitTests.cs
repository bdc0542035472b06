/*
 * Drives the drawing toolkit through a TestGame: a test hangs widgets or a Drawn on the stage's
 * root, sends input or changes a captured variable, then reads texts, bounds or pixels. The xunit
 * runner builds a new instance for each case and disposes it afterwards, so what one case adds to
 * the stage never reaches another. The repainting tests share Play, which paints a scene from a
 * frame number alone; they paint once for a baseline, raise the number and paint again, so that
 * the rectangles painted the second time can be judged. Marks, Card and AreasOfSecondFrame serve
 * several steps or tests in the same way.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Screens;
using Velcastra.Ui.Drawing;
using Velcastra.Ui.Input;
using Velcastra.Ui.Text;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Ui;

public sealed class ToolkitTests : IDisposable
{
    private readonly TestGame game = TestGame.Returning();

    /// <summary>
    /// The list of clicks ends as 59 alone, which proves two things at once: the drag that began on
    /// row 10 pressed nothing, and the last of the sixty rows took its click.
    /// </summary>
    [Fact]
    public void A_drag_scrolls_a_list_and_is_no_click_and_a_far_row_can_be_reached()
    {
        var clicked = new List<int>();
        var rows = Enumerable.Range(0, 60).Select(row => new Button($"row.{row}", Theme.Buy) { Pressed = () => clicked.Add(row) });
        game.Stage.Root.Children.Add(new ScrollView { Children = { rows } });

        game.Drag("row.10", 0, -300);
        // Row 10 starts ten heights down from the top of the stage, so after the drag it must
        // stand exactly 300 higher, with none of the movement lost in telling a drag from a click.
        Assert.Equal(10 * Theme.Buy.Height - 300, game.Where("row.10").Top, 0.5);
        game.Click("row.59");

        Assert.Equal([59], clicked);
    }

    [Fact]
    public void A_field_edits_by_whole_characters_up_to_its_limit()
    {
        // The first typing replaces "old" and gives four characters, since an emoji with its skin
        // tone counts as one. Backspace takes the last emoji whole and Left steps before "é". The
        // paste drops the tab and the line break from "xyz" and has room for two of its letters,
        // as three of the five places are taken: "a👍🏽xyé".
        string? confirmed = null;
        game.Stage.Root.Children.Add(new TextField("field", Theme.Field, maxLength: 5)
        {
            StartingText = () => "old",
            Confirmed = text => confirmed = text,
        });
        game.Wait(0.1);
        // The clipboard has not been given a text yet, so this paste must leave the starting text
        // as it was.
        game.Press(Key.Paste);
        Assert.Equal("old", game.Text("field"));
        game.Clipboard.Text = "\tx\nyz";

        game.Type("a👍🏽é👍🏽");
        game.Press(Key.Backspace);
        game.Press(Key.Left);
        game.Press(Key.Paste);
        game.Press(Key.Enter);

        Assert.Equal("a👍🏽xyé", confirmed);
    }

    [Fact]
    public void What_is_typed_after_the_key_that_closed_a_field_does_not_reach_it_even_within_the_frame()
    {
        // Shown reads this variable, so the Enter that confirms also closes the field.
        var isOpen = true;
        var field = new TextField("field", Theme.Field, maxLength: 5) { Shown = () => isOpen, Confirmed = _ => isOpen = false };
        game.Stage.Root.Children.Add(field);
        game.Wait(0.1);

        // The keys go straight to the stage's keyboard with no wait between them, so the field has
        // to refuse the "b" as soon as Shown turns false and not at the next frame.
        game.Stage.Keyboard.Type("a");
        game.Stage.Keyboard.Press(Key.Enter);
        game.Stage.Keyboard.Type("b");

        Assert.Equal("a", field.Text);
    }

    // An input method's own caret stands inside its composition where the method puts it, and the part that it is converting is
    // underlined more heavily: at the places where typing "zhong", "zhong " and "zhong guo" would leave the caret.
    [Fact]
    public void A_composition_shows_the_input_methods_caret_and_the_part_it_converts()
    {
        game.Stage.Root.Children.Add(new TextField("field", Theme.Field, maxLength: 20));
        game.Wait(0.1);

        // The caret offset 5 lies after "zhong", and the segment from 6 with length 3 is "guo".
        game.Stage.Keyboard.Compose(new Composing("zhong guo", 5, SegmentStart: 6, SegmentLength: 3));
        var (caret, converted) = Marks();
        // The composition has to be gone before the typing starts, or the carets measured below
        // would not start from an empty field.
        game.Stage.Keyboard.Compose(Composing.None);
        // ToList runs the typing at once and in order, so the three carets stand after "zhong",
        // after "zhong " and after "zhong guo". The last two are the left and right ends of "guo".
        var typed = new[] { "zhong", " ", "guo" }.Select(text =>
        {
            game.Type(text);
            return Marks().Caret;
        }).ToList();

        Assert.Equal(typed[0], caret, 1.5);
        Assert.NotNull(converted);
        Assert.Equal(typed[1], converted.Value.Left, 2.0);
        Assert.Equal(typed[2], converted.Value.Right, 2.0);
    }

    /// <summary>
    /// Where the field draws its caret, a tall column of its accent, and the columns of its underline that are heavier than the rest.
    /// </summary>
    private (float Caret, (float Left, float Right)? Converted) Marks()
    {
        using var screen = SKBitmap.FromImage(game.Shot());
        // Only the inside of the field is searched, which leaves out any accent colour close to
        // its edges.
        var inner = SKRectI.Round(game.Where("field").Inset(12, 8, 12, 8));
        var accent = Theme.Field.Accent;
        // The three channels may differ by less than 60 in sum, so that pixels blended a little at
        // an edge still count as accent.
        bool IsAccent(SKColor pixel) => Math.Abs(pixel.Red - accent.Red) + Math.Abs(pixel.Green - accent.Green) + Math.Abs(pixel.Blue - accent.Blue) < 60;

        var counts = Enumerable.Range(inner.Left, inner.Width)
            .Select(x => (X: x, Count: Enumerable.Range(inner.Top, inner.Height).Count(y => IsAccent(screen.GetPixel(x, y))))).ToList();
        // A caret fills more than half of the height and an underline does not, so the height of a
        // column tells them apart.
        var tall = counts.Where(column => column.Count > inner.Height / 2).Select(column => column.X).ToList();
        var underlined = counts.Where(column => column.Count > 0 && !tall.Contains(column.X)).ToList();
        // Heavier is measured against the thinnest underlined column: where that has 2 pixels, a
        // heavy one needs more than 3. Without any underline the filter has nothing to test, so
        // Min is never asked of an empty list.
        var heavy = underlined.Where(column => column.Count > 1.5 * underlined.Min(thin => thin.Count)).Select(column => column.X).ToList();
        // Column x covers x to x + 1. Columns 100 and 101 average 100.5, and the half added gives
        // their true middle, 101; the right end takes a whole 1 for the same reason. Average
        // throws when no caret is found, so a missing caret fails the test.
        return ((float)tall.Average() + 0.5f, heavy.Count == 0 ? null : (heavy.Min(), heavy.Max() + 1));
    }

    /// <summary>
    /// The first letter with a direction decides: Latin before Hebrew reads from the left, Hebrew
    /// before Latin from the right, and the digits before the Arabic word decide nothing.
    /// </summary>
    [Theory]
    [InlineData("Nimbus", false)]
    [InlineData("Nimbus שלום", false)]
    [InlineData("שלום Nimbus", true)]
    [InlineData("سلام", true)]
    [InlineData("123 سلام", true)]
    public void A_field_lines_its_text_up_on_the_side_that_it_reads_from(string name, bool fromTheRight)
    {
        game.Stage.Root.Children.Add(new TextField("field", Theme.Field, maxLength: 20) { StartingText = () => name });
        game.Wait(0.1);

        var (field, text) = (game.Where("field"), game.Stage.Texts().Single(drawn => drawn.Block.Text == name).Bounds);
        // The gaps on both sides are compared with each other, so the test needs no exact padding:
        // the side that the text starts from must have less than a quarter of the other's gap.
        var (left, right) = (text.Left - field.Left, field.Right - text.Right);

        Assert.True(fromTheRight ? right < left / 4 : left < right / 4, $"{left} from the left and {right} from the right");
    }

    /// <summary>
    /// The cases are a text with ample room, one long word, Japanese without spaces to break at,
    /// and a text that overflows its box. Even the last may not go below the smallest size: it
    /// reports the overflow instead.
    /// </summary>
    [Theory]
    [InlineData("A short line", 400, 40, false)]
    [InlineData("Geschwindigkeitsbegrenzung", 260, 200, false)]
    [InlineData("空白のない日本語の文章も、きちんと折り返されます。", 200, 120, false)]
    [InlineData("Far too many words for so small a box as this one is", 100, 30, true)]
    public void Text_wraps_then_shrinks_but_not_below_the_smallest_size(string text, float width, float height, bool overflows)
    {
        var block = game.Stage.Typesetter.Set(text, Theme.Body, new SKSize(width, height));

        Assert.Equal((overflows, false), (block.Overflows, block.LacksGlyphs));
        Assert.InRange(block.FontSize, Typesetter.SmallestSize, Theme.Body.Size);
        // One pixel is allowed beyond the box's width, and at least one is asked for, so that an
        // empty block does not pass.
        Assert.InRange(block.Size.Width, 1, width + 1);
    }

    [Fact]
    public void A_word_too_long_for_its_line_is_cut_in_the_middle_and_not_before_its_last_letter()
    {
        var style = Theme.Body.Left;
        // The box is 10 narrower than the word at the smallest size, so shrinking alone cannot
        // make it fit and it has to be cut.
        var whole = game.Stage.Typesetter.WidthOf("WWWWWWWWWWWWWWWWWWWW", style with { Size = Typesetter.SmallestSize });

        var block = game.Stage.Typesetter.Set("WWWWWWWWWWWWWWWWWWWW", style, new SKSize(whole - 10, 60));

        Assert.False(block.Overflows);
        // The widest line is half of the word, ten letters over ten. A cut made as late as
        // possible would leave nearly the whole width on the first line and a letter or so on the
        // second.
        Assert.Equal(whole / 2, block.Size.Width, 1);
    }

    [Fact]
    public void A_left_aligned_text_leaves_no_word_alone_on_its_last_line()
    {
        var style = Theme.Body.Left;
        // The box is just wide enough for all but "99", so filling the first line as far as it
        // goes would leave that word alone.
        var firstLine = game.Stage.Typesetter.WidthOf("Upgrade Tunis to level", style);

        var block = game.Stage.Typesetter.Set("Upgrade Tunis to level 99", style, new SKSize(firstLine + 2, 200));

        Assert.Equal(style.Size, block.FontSize);
        // The widest line must hold at least "to level 99", yet stay within 80% of the full first
        // line, which shows that words were moved down. The size checked above shows that this was
        // done without shrinking.
        Assert.InRange(block.Size.Width, game.Stage.Typesetter.WidthOf("to level 99", style), firstLine * 0.8f);
    }

    [Fact]
    public void A_name_of_invisible_characters_is_drawn_as_nothing()
    {
        game.Save[CoreKeys.CompanyName] = "\u200B";

        // Taking the shot is what draws the name, so a failure in setting a text without visible
        // glyphs would surface here.
        using var shot = game.Shot();

        Assert.Equal("\u200B", game.Text("main.company"));
    }

    // How many rectangles a frame is painted in at most: the game's own, and others on either side of it down to a single one.
    private static readonly int[] Tunings = [1, 2, 4, Damage.MostAreas, 16, 32];

    /// <summary>
    /// Pairs each of the six plays with each of the six tunings, which makes 36 cases. The names
    /// must match what Play and the test look for: Play takes a name it does not know for the
    /// "hides" scene.
    /// </summary>
    public static IEnumerable<object[]> PlaysUnderTunings =>
        from play in new[] { "taps", "turns", "turns moving", "turns rushing", "scatters", "hides" } from most in Tunings select new object[] { play, most };

    public static IEnumerable<object[]> EachTuning => Tunings.Select(most => new object[] { most });

    [Theory]
    [MemberData(nameof(PlaysUnderTunings))]
    public void Painting_only_what_changed_gives_the_same_pixels_as_painting_everything(string play, int mostAreas)
    {
        game.Stage.MostAreas = mostAreas;
        // The drawing captures this variable and reads it anew at each paint, so assigning it is
        // all that moves the scene on.
        var frame = 0;
        if (play != "taps") game.Stage.Root.Children.Add(new Drawn((painter, _) => Play(painter, play, frame)));

        // Wherever the rectangles' edges fall, the check tells what Skia smooths beside them from what was left unpainted.
        using var check = new PaintingCheck(new SKSizeI(1080, 1920), every: 1);
        // The first paint is the baseline. The second follows with nothing changed, so it must
        // paint no rectangle at all.
        check.Paint(game.Stage);
        Assert.Empty(check.Paint(game.Stage));

        for (var step = 1; step <= 10; step++)
        {
            frame = step;
            if (play == "taps") game.Click("main.product");
            // Paint throws a PaintingMismatchException when the partly painted screen differs from
            // one painted anew, so calling it is the real assertion of this loop.
            var areas = check.Paint(game.Stage);

            // How tall a rectangle is tells how the changes were merged, not whether a pixel is right: fewer rectangles paint more
            // between them, down to one from the top scraps to the bottom ones. The game's own number paints no frame of these plays
            // as a band over most of the screen.
            if (mostAreas == Damage.MostAreas) Assert.All(areas, area => Assert.InRange(area.Height, 1, 1000));
        }
    }

    [Theory]
    [MemberData(nameof(EachTuning))]
    public void A_drawing_left_stale_fails_the_painting_check_however_the_changes_are_merged(int mostAreas)
    {
        game.Stage.MostAreas = mostAreas;
        // A StrongBox is a reference: its Value can change while the object handed to the painter
        // stays the same, which is how the drawing below goes stale.
        var (frame, shade) = (0, new StrongBox<byte>(40));

        // Scraps scattering over the top half, and far below them a drawing given what holds its shade, which stays the same while
        // the shade in it changes: only its top, under a box whose colour changes with the shade, is painted anew, right up to the
        // edge of that box's rectangle, however it is merged with the scraps'.
        game.Stage.Root.Children.Add(new Drawn((painter, _) =>
        {
            // Halving the heights brings the lowest corner from 1840 to 920, well above the boxes
            // that start at 1350.
            using (painter.Stretch(1, 0.5f, default)) Play(painter, "scatters", frame);
            painter.Box(SKRect.Create(250, 1350, 300, 100), new SKColor(0, shade.Value, 0));
            painter.Custom(SKRect.Create(300, 1400, 200, 100), shade, static (canvas, held) => canvas.DrawColor(new SKColor(held.Value, 0, 0)));
        }));
        using var check = new PaintingCheck(new SKSizeI(1080, 1920), every: 1);
        check.Paint(game.Stage);

        (frame, shade.Value) = (1, 220);
        var fault = Assert.Throws<PaintingMismatchException>(() => check.Paint(game.Stage));

        // The box ends at 1450 and its rectangle is painted 2 further, to 1452. The stale drawing
        // reaches down to 1500, so 48 rows of 200 pixels keep the old shade: 9600.
        Assert.EndsWith("was left stale: it differs from the whole screen painted anew in 9600 pixels within [300, 1452, 200, 48]", fault.Message);
    }

    [Fact]
    public void Scraps_flying_apart_are_painted_where_they_fly_and_not_everywhere_between()
    {
        var areas = AreasOfSecondFrame("scatters");

        // Four corners far apart need a rectangle each at least, and the twenty scraps may not
        // take more than eight. Their areas together stay within a twentieth of the screen,
        // 103,680 pixels.
        Assert.InRange(areas.Count, 4, 8);
        Assert.InRange(areas.Sum(area => (long)area.Width * area.Height), 1, 1080 * 1920 / 20);
    }

    [Fact]
    public void What_changes_behind_a_box_that_hides_it_is_painted_only_where_it_shows()
    {
        var areas = AreasOfSecondFrame("hides");

        // The scrap that moves across its left edge, and none of the one that moves wholly behind it.
        Assert.Single(areas);
        // The card begins at 200, so a right edge of at most 203 shows that the repainting stops
        // where the card starts to cover the scrap.
        Assert.InRange(areas[0].Right, 150, Card.Left + 3);
    }

    /// <summary>
    /// Play paints this card and the test of hidden changes measures against its left edge, so both
    /// must use the same rectangle.
    /// </summary>
    private static readonly SKRect Card = SKRect.Create(200, 400, 680, 900);

    /// <summary>
    /// Renders frame 0 whole, then frame 1 onto the same canvas, and gives the rectangles that the
    /// second rendering painted. The first must be whole, as it is what the second is compared
    /// with.
    /// </summary>
    private IReadOnlyList<SKRectI> AreasOfSecondFrame(string play)
    {
        var frame = 0;
        game.Stage.Root.Children.Add(new Drawn((painter, _) => Play(painter, play, frame)));
        using var bitmap = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(bitmap);
        game.Stage.Render(canvas, whole: true);

        frame = 1;
        return game.Stage.Render(canvas, whole: false);
    }

    // A text turning where the last frame's stood, and a box that comes and goes after it; scraps in four far corners; scraps that
    // move behind an opaque card and across its edge.
    private static void Play(Painter painter, string play, int frame)
    {
        if (play.StartsWith("turns", StringComparison.Ordinal))
        {
            // Plain "turns" takes default and so announces no movement, while the other two plays
            // paint the same text inside a Moving scope and differ in whether it rushes.
            using var moving = play == "turns" ? default : painter.Moving(rushes: play == "turns rushing");
            // This scope closes before the box is painted, so only the text turns. The text itself
            // alternates between "Turn 0" and "Turn 1".
            using (painter.Turn(25 * frame, new SKPoint(540, 900)))
                painter.Text(SKRect.Create(340, 860, 400, 80), $"Turn {frame % 2}", Theme.Title.In(SKColors.White) with { Edge = SKColors.Crimson });
            // The box is there in frames 0, 3, 6 and 9, so the steps cover both its going and its
            // coming back.
            if (frame % 3 == 0) painter.Box(SKRect.Create(100, 1500, 200, 120), SKColors.Coral);
        }
        else if (play == "scatters")
        {
            foreach (var corner in new SKPoint[] { new(60, 60), new(1000, 80), new(90, 1800), new(980, 1840) })
            {
                for (var scrap = 0; scrap < 5; scrap++)
                {
                    // The turn is disposed at the end of each pass, so the angles do not add up:
                    // scrap 3 in frame 2 stands at 60 + 210 = 270 degrees about its corner.
                    using var turn = painter.Turn(30 * frame + 70 * scrap, corner);
                    painter.Box(Geometry.Around(corner.X + 8 * scrap, corner.Y + 6 * frame, 12, 24), SKColors.Gold, 3);
                }
            }
        }
        else
        {
            painter.Box(Geometry.Around(Card.MidX + 5 * frame, Card.MidY, 60, 60), SKColors.Crimson);
            painter.Box(Geometry.Around(Card.Left - 5 * frame, Card.MidY + 200, 60, 60), SKColors.Crimson);
            // The card comes after the scraps so that it covers them, and hides tells the painter
            // that what lies behind it does not show.
            painter.Box(Card, SKColors.Ivory, radius: 36, hides: true);
        }
    }

    [Fact]
    public async Task A_picture_painted_off_the_screen_on_another_thread_shows_what_the_screen_shows_there()
    {
        // Both the screen and the picture are painted by this one function. It is static and
        // captures nothing, so the two cannot differ through state of the test.
        static void Draw(Painter painter)
        {
            // Flattened pictures that reach beyond the picture's edges, at no whole pixel, and one that lies outside it.
            painter.Still(SKRect.Create(-300.4f, -200.6f, 1000, 900), still =>
            {
                still.Box(SKRect.Create(-300.4f, -200.6f, 1000, 900), Fill.Down(SKColors.Navy, SKColors.Orange));
                still.Circle(new SKPoint(150, 120), 250, Fill.Glow(SKColors.White));
                still.Art(SKRect.Create(300, 200, 160, 160), "core/coin", SKColors.Teal);
            });
            // The picture is 520 wide, so this one at 700 lies wholly outside it.
            painter.Still(SKRect.Create(700, 20, 100, 100), still => still.Box(SKRect.Create(700, 20, 100, 100), SKColors.Red));
            painter.Box(SKRect.Create(40, 60, 90, 50), SKColors.Lime, 12);

            // One that lets what lies below show through, over the edge of another.
            painter.Still(SKRect.Create(60.3f, 180.7f, 260, 200), still =>
            {
                still.Circle(new SKPoint(190, 280), 100, Fill.Glow(SKColors.Magenta.Faded(0.6f)));
                still.Box(SKRect.Create(200, 300, 80, 40), SKColors.Cyan.Faded(0.5f), 8);
            });
        }

        game.Stage.Root.Children.Add(new Drawn((painter, _) => Draw(painter)));
        using var screen = SKBitmap.FromImage(game.Shot());
        // The sketch is taken here, on the test's own thread; only its Paint and the copy into a
        // bitmap run on the pool's thread.
        var sketch = game.Stage.Photograph(new SKSizeI(520, 380), Draw);
        using var picture = await Task.Run(() => SKBitmap.FromImage(sketch.Paint()));

        // Only the picture's own 520 by 380 pixels are compared, with the top left corner of the
        // screen.
        var pixels = from y in Enumerable.Range(0, picture.Height) from x in Enumerable.Range(0, picture.Width) select (x, y);
        var unlike = pixels.Count(at =>
        {
            var (painted, shown) = (picture.GetPixel(at.x, at.y), screen.GetPixel(at.x, at.y));
            return Math.Abs(painted.Red - shown.Red) + Math.Abs(painted.Green - shown.Green) + Math.Abs(painted.Blue - shown.Blue) > 3;
        });
        Assert.Equal(0, unlike);
        // The middle of the lime box, from 40 to 130 and 60 to 110. It rules out that the two
        // agree merely because both are blank.
        Assert.Equal(SKColors.Lime, picture.GetPixel(85, 85));
    }

    [Fact]
    public void A_gradient_down_flattened_as_rows_shows_as_the_gradient_itself_across_its_whole_width()
    {
        var fill = Fill.Down(SKColors.Navy, SKColors.Orange);
        // Both boxes share their top and height, so at any y the two gradients should have the
        // same colour.
        var (rows, box) = (SKRect.Create(0, 100.5f, 500, 1200), SKRect.Create(540, 100.5f, 500, 1200));
        game.Stage.Root.Children.Add(new Drawn((painter, _) =>
        {
            painter.Rows(rows, flat => flat.Box(rows, fill));
            painter.Box(box, fill);
        }));

        using var screen = SKBitmap.FromImage(game.Shot());
        static int Unlike(SKColor one, SKColor other) =>
            Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
        // Runs from 102 to 1298 and so leaves out the rows at 100.5 and 1300.5, which the boxes
        // cover only by half.
        foreach (var y in Enumerable.Range(102, 1197))
        {
            var gradient = screen.GetPixel(790, y);
            // 790 is the middle of the plain box. The flattened one is sampled near both ends and
            // in its middle, so a fault at either side shows.
            Assert.All([2, 250, 497], x => Assert.InRange(Unlike(screen.GetPixel(x, y), gradient), 0, 3));
        }
    }

    [Fact]
    public void A_turned_text_with_an_edge_looks_as_the_same_text_upright_turned()
    {
        // A square maps onto itself in a quarter turn, so the two shots can be laid over each
        // other.
        var square = SKRect.Create(120, 330, 300, 300);
        var style = Theme.Title.In(SKColors.White) with { Edge = SKColors.Crimson };
        var degrees = 0f;
        game.Stage.Root.Children.Add(new Drawn((painter, _) =>
        {
            painter.Box(square, SKColors.Navy);
            using var turn = painter.Turn(degrees, square.Centre());
            painter.Text(square.Inset(20, 100, 20, 100), "Turn 42", style);
        }));

        SKBitmap ShotOf(float turn)
        {
            // The drawing reads degrees when it is painted, so it must be set before the shot is
            // taken.
            degrees = turn;
            using var shot = game.Shot();
            using var part = shot.Subset(SKRectI.Round(square));
            return SKBitmap.FromImage(part);
        }

        using var upright = ShotOf(0);
        using var turned = ShotOf(90);
        using var expected = new SKBitmap(upright.Info);
        using (var canvas = new SKCanvas(expected))
        {
            using var image = SKImage.FromBitmap(upright);
            // Turning about the bitmap's own centre matches the painter's turn about the centre of
            // the square.
            canvas.RotateDegrees(90, upright.Width / 2f, upright.Height / 2f);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        // The ink of each colour, and where it lies: a turned glyph's edges are smoothed a little differently.
        static (double Ink, SKPoint Centre) InkOf(SKBitmap bitmap, Func<SKColor, double> amount)
        {
            var (ink, x, y) = (0.0, 0.0, 0.0);
            for (var row = 0; row < bitmap.Height; row++)
            {
                for (var column = 0; column < bitmap.Width; column++)
                {
                    var share = amount(bitmap.GetPixel(column, row));
                    (ink, x, y) = (ink + share, x + share * column, y + share * row);
                }
            }

            return (ink, new SKPoint((float)(x / ink), (float)(y / ink)));
        }

        // Navy has no green and less red than blue, so the background counts as nothing in either
        // measure. Green finds mostly the white letters; red less blue is 0 for white and finds
        // the crimson edge alone.
        foreach (var amount in new Func<SKColor, double>[] { pixel => pixel.Green / 255.0, pixel => Math.Max(0, pixel.Red - pixel.Blue) / 255.0 })
        {
            var (want, got) = (InkOf(expected, amount), InkOf(turned, amount));
            Assert.InRange(got.Ink / want.Ink, 0.9, 1.1);
            Assert.InRange(SKPoint.Distance(got.Centre, want.Centre), 0, 1.5);
        }
    }

    [Fact]
    public void Pictures_asked_for_on_many_threads_at_once_are_each_parsed_once()
    {
        var folder = Path.Combine(Velcastra.Desktop.Assets.Folder, "art");
        // The library's names are paths below the folder, without extension and with forward
        // slashes on any system: core/coin.svg is "core/coin".
        var names = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Take(12)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')).ToList();
        var art = new ArtLibrary(folder);

        var seen = new System.Collections.Concurrent.ConcurrentBag<(string, SKPicture)>();
        // Four times as many requests as names, wrapped round by the remainder, ask for each
        // picture four times and from several threads.
        Parallel.For(0, 4 * names.Count, index => seen.Add((names[index % names.Count], art[names[index % names.Count]])));
        art.Parse(names);

        // The same instance, not merely an equal one, shows that neither the race nor the later
        // Parse made a second picture.
        Assert.All(seen, pair => Assert.Same(art[pair.Item1], pair.Item2));
        Assert.All(names, name => Assert.True(art.TryGetParsed(name, out _)));
    }

    public void Dispose() => game.Dispose();
}
