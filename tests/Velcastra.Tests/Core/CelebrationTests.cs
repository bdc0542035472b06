/*
 * Checks the effects that celebrate claims and taps: where bursts start, whether they cover a
 * popup's words, how many play at once and whether floating amounts add up to the earnings. Claim
 * brings up the popup for each kind of claim, and Effects finds the layer that lists what is
 * playing. Legibility is judged by comparing two pictures of the stage, one during the burst and
 * one after it. The last test turns to the popups themselves and checks that the quit popup hides
 * the one under it.
 */
using SkiaSharp;
using Velcastra.Game.Progression;
using Velcastra.Game.Store;
using Velcastra.Screens.Core;
using Velcastra.Screens.Core.Effects;
using Velcastra.Tests.Ads;
using Velcastra.Ui;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Core;

public class CelebrationTests
{
    public static TheoryData<string> Claims => ["store", "gift", "mission", "wheel"];

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_burst_starts_outside_the_popup_and_leaves_its_words_and_buttons_as_they_read_later(string claim)
    {
        using var game = TestGame.Returning(save => save[SpinKeys.Spins] = claim == "wheel" ? 3 : 0);
        Claim(game, claim);
        game.Wait(0.3);
        var effects = Effects(game);
        var card = effects.FrontCard ?? throw new InvalidOperationException("no popup is open");
        // Assert.All passes on an empty list, so the check of origins below needs at least one
        // effect.
        Assert.NotEmpty(effects.Playing);

        // A mission's coins set off before the popup that follows them opened; they pass behind it. Over a sheet, a popup carries
        // its burst on its card.
        if (claim != "mission")
            Assert.All(effects.Playing, effect => Assert.True(card.Contains(effect.Origin) == (effect.Place == EffectPlace.OnPopup), $"{effect.Kind} from {effect.Origin} in {card}"));

        // The early picture is taken during the burst and the late one three seconds on. Texts are
        // noted before the wait, so that parts which changed by themselves can be left out.
        using var early = game.Shot();
        var parts = Parts(game).Select(part => (Widget: part, Text: part.ShownText)).ToList();
        game.Wait(3);
        using var late = game.Shot();

        // A countdown reads otherwise by then.
        parts.RemoveAll(part => part.Text != part.Widget.ShownText);
        // Should every part have been left out, the comparison below would pass without looking at
        // anything.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(Same(early, late, part.Widget.Bounds), $"'{part.Widget.Id}' is covered"));
    }

    [Fact]
    public void Claims_in_quick_succession_keep_no_more_than_one_burst_on_screen()
    {
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = 1_000_000);
        game.Click("main.store");
        // The claims follow each other without a wait, so that each burst comes while the one
        // before could still be playing.
        for (var claim = 0; claim < 4; claim++)
        {
            game.Click($"store.item.{StoreItem.CashPack.Number}");
            game.Click("store.thanks");
        }

        var playing = Effects(game).Playing;
        Assert.Single(playing, effect => effect.Kind == EffectKind.Confetti);
        Assert.InRange(playing.Count(effect => effect.Kind == EffectKind.Money), 1, 9);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    public void An_auto_clicker_floats_a_few_amounts_that_add_up_to_what_it_earned(int tapsPerSecond)
    {
        using var game = TestGame.Returning();
        var before = game.Game.Wallet.Cash;
        // The same Tally is seen at many taps and must count once, while two with equal totals
        // must both count; hence the comparison by reference.
        var amounts = new HashSet<Tally>(ReferenceEqualityComparer.Instance);
        var most = 0;

        for (var tap = 0; tap < 2 * tapsPerSecond; tap++)
        {
            game.Click("main.product");
            // One sixtieth of a second is left out for the click: at 10 taps a second the wait is
            // 0.1 - 0.017, about 0.083.
            game.Wait(1.0 / tapsPerSecond - 1.0 / 60);
            var floating = Effects(game).Playing.Where(effect => effect.Amount is not null).ToList();
            most = Math.Max(most, floating.Count);
            amounts.UnionWith(floating.Select(effect => effect.Amount!));
        }

        // Totals are read only after the last tap, so taps that joined a Tally already collected
        // are counted. With 20 or 40 taps and at most four amounts in sight, taps have to share.
        game.Wait(1.5);
        Assert.InRange(most, 2, 4);
        Assert.Equal(game.Game.Wallet.Cash - before, amounts.Aggregate(BigAmount.Zero, (sum, amount) => sum + amount.Total));
    }

    [Fact]
    public void The_quit_popup_hides_the_popup_under_it_entirely()
    {
        using var game = TestGame.Returning();
        game.Click("main.storage");
        var lower = game.Text("storage.collect");

        game.Game.QuitPrompt.PressBack();
        game.Wait(0.3);

        Assert.Contains(game.Stage.Texts(), drawn => drawn.Block.Text == game.Text("quit.no"));
        // What is drawn decides here, not which panels are open, as the lower popup need not have
        // closed.
        Assert.DoesNotContain(game.Stage.Texts(), drawn => drawn.Block.Text == lower);
    }

    /// <summary>
    /// Leaves a popup in front for each claim, since the caller needs a FrontCard. An unknown name
    /// falls to the wheel, which needs the spins that the caller put in the save.
    /// </summary>
    private static void Claim(TestGame game, string claim)
    {
        switch (claim)
        {
            case "store":
                game.Click("main.store");
                game.Click($"store.item.{StoreItem.CashPack.Number}");
                break;
            case "gift":
                game.RiseTo(2);
                break;
            case "mission":
                game.Game.MissionPanel.Open();
                foreach (var task in game.Game.MissionChain.Current!.Tasks) game.Game.MissionChain.CompleteMissionTask(task, announce: false);
                game.Game.MissionPanel.OfferReward();
                game.Game.RewardBox.Release();
                game.Wait(0.5);
                game.Click("missions.claim");
                // The panel is opened again at once, so that a popup is in front while the coins
                // of the claim still fly.
                game.Game.MissionPanel.Open();
                break;
            default:
                game.Game.SpinWheel.Open();
                game.SpinWheel();
                game.Wait(2.1);
                game.Click("wheel.claim");
                break;
        }
    }

    private static EffectLayer Effects(TestGame game) => game.Stage.Root.ShownTree().OfType<EffectLayer>().Single();

    // The texts and buttons of the popup in front.
    private static List<Widget> Parts(TestGame game) =>
    [
        .. game.Stage.FrontPopup!.ShownTree().Where(widget => widget is Label or Button && widget.Id is not null && !widget.Bounds.IsEmpty),
    ];

    /// <summary>
    /// Bounds are rounded to whole pixels and clipped to the picture, beyond which no subset can be
    /// taken. The bytes must match exactly, so a single differing pixel counts as covered.
    /// </summary>
    private static bool Same(SKImage one, SKImage other, SKRect bounds)
    {
        var area = SKRectI.Intersect(SKRectI.Round(bounds), SKRectI.Create(one.Width, one.Height));
        using var oneArea = one.Subset(area);
        using var otherArea = other.Subset(area);
        using var a = SKBitmap.FromImage(oneArea);
        using var b = SKBitmap.FromImage(otherArea);
        return a.Bytes.AsSpan().SequenceEqual(b.Bytes);
    }
}
