/*
 * Plays prepared companies in small steps of time and reads back what the stage draws, in which
 * order and where, to check rising costs, floating gains and confetti. Rich supplies a company
 * that can afford the purchases, and Effects finds the layer whose Playing list tells what is in
 * flight. Texts are recognised by their beginning, "- " for a cost and "+ $" for a gain, so a
 * change to those formats must be followed here. Many tests also demand a least number of
 * sightings, since their other checks would pass on an empty stage.
 */
using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Game.Progression;
using Velcastra.Game.Store;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;
using Velcastra.Screens.Core.Effects;
using Velcastra.Ui;
using Velcastra.Ui.Text;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Core;

/// <summary>What flies belongs to the layer it came from, and a popup coming in hides the one beneath.</summary>
public class FlightTests
{
    /// <summary>
    /// Waiting one such step at a time lets a test look at each moment of a flight, not only at its
    /// end.
    /// </summary>
    private const double Frame = 1.0 / 60;

    // Names as long as they get leave no room beside them, and quick buys make a wider cost and a wider benefit.
    [Theory]
    [InlineData("territories", false, 1)]
    [InlineData("staff", false, 1)]
    [InlineData("operations", false, 1)]
    [InlineData("territories", true, 1)]
    [InlineData("staff", true, 1)]
    [InlineData("operations", false, 6)]
    public void A_cost_rises_inside_its_card_clear_of_its_texts_badges_and_buttons_and_is_gone_within_a_second(string list, bool longNames, int buys)
    {
        using var game = Rich(longNames ? NameAllLong : null);
        game.Click("main.menu");
        game.Click($"lists.tab.{list}");
        game.Wait(0.5);
        // A staff role without a price cannot be bought, so the first one that has a price is
        // taken. The other lists use their first row.
        var row = list == "staff" ? StaffRole.All.First(role => game.Game.Staff.PriceOf(role) is not null).Row : 0;
        var card = Named(game, $"{list}.buy.{row}").Ancestors().OfType<Card>().First();
        // Measured once, before the purchase, and compared with the cost in every frame after it.
        var controls = card.ShownTree().Where(part => part is Button or Chip or Badge).Select(part => part.Bounds).ToList();
        Assert.InRange(controls.Count, 2, 8);

        game.Click($"{list}.buy.{row}", buys);
        var frames = 0;
        for (var waited = 0.0; waited < 1; waited += Frame)
        {
            // A text belongs to the card when its visible part, the overlap of its bounds and its
            // clip, lies wholly inside.
            var drawn = game.Stage.Texts().Where(text => card.Bounds.Contains(SKRect.Intersect(text.Bounds, text.Clip))).ToList();
            var (costs, texts) = (drawn.FindAll(IsCost), drawn.FindAll(text => !IsCost(text)));
            Assert.InRange(texts.Count, 4, 12);
            foreach (var cost in costs)
            {
                // Counts a cost once for each frame in which it is drawn, so 30 to 60 in the end
                // means that it showed for about half a second to a second.
                frames++;
                var shows = SKRect.Intersect(cost.Bounds, cost.Clip);
                Assert.DoesNotContain(controls, part => part.IntersectsWith(shows));
                Assert.DoesNotContain(texts, text => text.Bounds.IntersectsWith(shows));
            }

            // A cost that strayed outside the card would be missing from the list above, so the
            // count over the whole stage must be the same.
            Assert.Equal(costs.Count, game.Stage.Texts().Count(IsCost));
            game.Wait(Frame);
        }

        Assert.InRange(frames, 30, 60);

        static bool IsCost(DrawnText text) => text.Block.Text.StartsWith("- ", StringComparison.Ordinal);
    }

    [Fact]
    public void A_card_s_next_cost_takes_the_place_of_its_last_at_once()
    {
        using var game = Rich();
        game.Click("main.menu");
        game.Click("territories.buy.0");
        // The first cost is still rising at this moment, so finding a single one afterwards means
        // that the second replaced it.
        game.Wait(0.4);
        game.Click("territories.buy.0");
        game.Wait(Frame);

        Assert.Single(game.Stage.Texts(), drawn => drawn.Block.Text.StartsWith("- ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tap_a_collect_and_costs_in_two_cards_each_float_an_amount_of_their_own()
    {
        using var game = Rich();
        // Gathers each amount as the game announces it: one from the tap, one from the collection
        // and one from each purchase.
        var changes = new List<BigAmount>();
        game.Game.Product.Tapped += changes.Add;
        game.Game.Wallet.ChangeShown += changes.Add;
        // Gives the collection something to pay out.
        game.Game.Storage.Content = 777;

        game.Click("main.product");
        game.Click("main.storage");
        game.Click("storage.collect");
        game.Click("main.menu");
        game.Click("territories.buy.0");
        game.Click("territories.buy.1");
        game.Wait(Frame);

        var amounts = Effects(game).Playing.Select(effect => effect.Amount?.Total).OfType<BigAmount>();
        Assert.Equal(4, changes.Count);
        // Both sides are sorted, because effects need not be listed in the order in which the
        // changes came.
        Assert.Equal(changes.Order(), amounts.Order());
    }

    [Fact]
    public void The_phone_s_amounts_by_hand_and_by_auto_clicker_never_lie_over_each_other_nor_end_to_end()
    {
        using var game = Rich();
        game.Game.AutoClickers.Lifetime.Grant();
        var most = 0;
        // In 180 frames, three seconds, every fifth brings a tap by hand, twelve a second, on top
        // of those of the auto clicker.
        for (var frame = 0; frame < 180; frame++)
        {
            if (frame % 5 == 0) game.Click("main.product");
            var amounts = game.Stage.Texts().Where(drawn => drawn.Block.Text.StartsWith("+ $", StringComparison.Ordinal)).Select(drawn => drawn.Bounds).ToList();
            most = Math.Max(most, amounts.Count);
            for (var one = 0; one < amounts.Count; one++)
            {
                // Each pair is compared once. One of the two is widened by 4 at either end, so
                // amounts side by side need a gap and not merely no overlap.
                for (var other = one + 1; other < amounts.Count; other++)
                    Assert.False(SKRect.Inflate(amounts[one], 4, 0).IntersectsWith(amounts[other]), $"{amounts[one]} meets {amounts[other]}");
            }

            game.Wait(Frame);
        }

        // With fewer than three amounts ever in sight together, the comparison would have had
        // little to prove.
        Assert.InRange(most, 3, 12);
    }

    [Fact]
    public void While_a_sheet_is_open_the_phone_s_amounts_lie_under_it_and_a_cost_over_it()
    {
        using var game = Rich();
        game.Click("main.product", 2);
        game.Click("main.menu");
        game.Click("territories.buy.0");
        game.Wait(0.1);
        // The gain must still be in flight, or its place under the sheet would not be tested.
        Assert.Contains(Effects(game).Playing, effect => effect is { Place: EffectPlace.Ground, Amount: not null });

        // Texts come in drawing order, so a higher index lies on top. The label of the tab stands
        // for the whole sheet.
        var texts = game.Stage.Texts().Select(drawn => drawn.Block.Text).ToList();
        var sheet = texts.IndexOf(game.Text("lists.tab.territories"));
        var costs = Indices(texts, "- $");
        Assert.All(Indices(texts, "+ $"), gain => Assert.True(gain < sheet, "an amount from the phone is drawn over the sheet"));
        // A cost has to be found, since the check below would pass on an empty list.
        Assert.NotEmpty(costs);
        Assert.All(costs, cost => Assert.True(cost > sheet, "a cost is drawn under its sheet"));
    }

    [Theory]
    [InlineData("storage", 0)]
    [InlineData("storage", 0.1)]
    [InlineData("tutorial", 0)]
    [InlineData("tutorial", 0.1)]
    public void A_popup_hides_the_popup_under_it_from_the_first_frame_of_its_entrance(string lower, double moment)
    {
        using var game = lower == "tutorial" ? TestGame.New() : TestGame.Returning();
        if (lower == "tutorial")
        {
            game.Click("language.close");
            game.Type("Nimbus");
            game.Click("tutorial.nameOk");
            game.Click("tutorial.next");
        }
        else game.Click("main.storage");

        game.Wait(0.3);
        // The widgets with a text are noted while their popup is still in front, once its entrance
        // has had 0.3 seconds.
        var below = game.Stage.FrontPopup!.ShownTree().Where(widget => widget.ShownText is not null).ToList();
        Assert.NotEmpty(below);

        game.Game.QuitPrompt.PressBack();
        // A moment of 0 looks at the stage before any time has passed since the back press.
        if (moment > 0) game.Wait(moment);

        var drawn = game.Stage.Texts();
        Assert.Contains(drawn, text => text.Block.Text == game.Text("quit.no"));
        // Text and place must both match, so the same word drawn elsewhere, such as in the quit
        // popup, does not count.
        Assert.DoesNotContain(drawn, text => below.Exists(part => part.ShownText == text.Block.Text && part.Bounds.IntersectsWith(text.Bounds)));
    }

    [Fact]
    public void Confetti_that_outlives_its_popup_clears_within_a_quarter_of_a_second()
    {
        using var game = TestGame.Returning();
        game.Click("main.store");
        game.Click($"store.item.{StoreItem.CashPack.Number}");
        game.Wait(0.3);
        // Proves that confetti was in flight before the close, so that its absence below means it
        // was cleared.
        Assert.Contains(Effects(game).Playing, effect => effect.Kind == EffectKind.Confetti);

        game.Click("store.thanks");
        game.Wait(0.25);
        Assert.DoesNotContain(Effects(game).Playing, effect => effect.Kind is EffectKind.Confetti or EffectKind.Money);
    }

    // Each popup that bursts over a sheet: what brings it up, and its way out.
    [Theory]
    [InlineData("store", "store.thanks")]
    [InlineData("prop", "props.done")]
    [InlineData("wheel", "wheel.claim")]
    public void A_popup_s_burst_over_a_sheet_stays_on_its_card_from_its_entrance_until_it_has_closed(string popup, string close)
    {
        using var game = new TestGame();
        PreparedSave.Middle.CopyTo(game);
        game.Edit(save => save[SpinKeys.Spins] = 2);
        game.Launch();

        // Nothing else is to come up: no welcome back, no level-up.
        game.Game.Panels.Close(Enum.GetValues<Panel>());
        // With progress this far below zero, no income earned during the test can reach the next
        // level.
        game.Game.Wallet.LevelProgress = -BigAmount.Pow(10, 80);
        game.Wait(Frame);
        switch (popup)
        {
            case "store":
                game.Click("main.store");
                game.Click($"store.item.{StoreItem.CashPack.Number}");
                break;
            case "prop":
                game.Click("main.props");
                game.Game.Props.UnlockNext();
                break;
            default:
                game.Click("main.props");
                game.Game.SpinWheel.Open();
                game.Click("wheel.spin");
                break;
        }

        var shows = popup switch { "store" => Panel.ThankYou, "prop" => Panel.PropUnlocked, _ => Panel.SpinResult };
        // Stops at the first frame in which the popup is open, so the checks begin with its
        // entrance. Ten seconds is the limit, which leaves time for the wheel to turn.
        for (var waited = 0.0; !game.Game.Panels.IsOpen(shows) && waited < 10; waited += Frame) game.Wait(Frame);

        Assert.True(Effects(game).IsMainCovered(), "no sheet is open behind it");
        var carried = false;
        // Looks at about 0.02, 0.1, 0.3 and 1 second after the popup opens, then at 0.1 and 0.3
        // seconds after its way out is clicked.
        foreach (var (wait, closes) in new[] { (0.02, false), (0.08, false), (0.2, false), (0.7, false), (0.1, true), (0.2, false) })
        {
            if (closes) game.Click(close);
            game.Wait(wait);
            Assert.Empty(LayeringCheck.Faults(game.Stage));
            // One moment with confetti on the card is enough. Without this, a popup that never
            // burst would pass for one without faults.
            carried |= Effects(game).Playing.Any(effect => effect is { Kind: EffectKind.Confetti, Place: EffectPlace.OnPopup });
        }

        Assert.True(carried, "no confetti was drawn on the popup");
    }

    // A company whose first two territories have phones, so that buying them opens no designer.
    private static TestGame Rich(Action<SaveData>? edit = null)
    {
        var game = new TestGame();
        PreparedSave.Early.CopyTo(game);
        // The extra edit comes after the cash, so it may override it. Both have to be in the save
        // before the launch.
        game.Edit(save =>
        {
            save[CoreKeys.Cash] = BigAmount.Pow(10, 40);
            edit?.Invoke(save);
        });
        game.Launch();
        return game;
    }

    private static void NameAllLong(SaveData save)
    {
        foreach (var role in StaffRole.All) save[StaffKeys.Name(role.Row)] = PreparedSave.LongName;
        save[StaffKeys.FemaleFounderName] = PreparedSave.LongName;
        // Only the first phone is named, as the territories test buys in row 0.
        save[PhoneKeys.Name(0)] = PreparedSave.LongName;
    }

    private static EffectLayer Effects(TestGame game) => game.Stage.Root.ShownTree().OfType<EffectLayer>().Single();

    /// <summary>
    /// Throws unless exactly one widget shown has the id, so a missing or doubled control fails
    /// here.
    /// </summary>
    private static Widget Named(TestGame game, string id) => game.Stage.Root.ShownTree().Single(widget => widget.Id == id);

    /// <summary>
    /// Gives the positions in drawing order of the texts that begin so, or an empty list if there
    /// are none.
    /// </summary>
    private static List<int> Indices(List<string> texts, string start) =>
        [.. texts.Select((text, index) => (text, index)).Where(each => each.text.StartsWith(start, StringComparison.Ordinal)).Select(each => each.index)];
}
