/*
 * Runs the bench's Tour on a late save and records each panel as it opens. The set must match
 * ByClicks exactly, so a panel that clicks newly reach, or no longer reach, has to be changed
 * there too.
 */
using Velcastra.Dev.Bench;
using Velcastra.Dev.Driving;

namespace Velcastra.Tests.Platform;

/// <summary>The round of every panel by which the bench weighs the published game.</summary>
public sealed class TourTests
{
    private static readonly Panel[] ByClicks =
    [
        Panel.CompanyName, Panel.Territories, Panel.Staff, Panel.StaffInfo, Panel.Operations, Panel.Designer, Panel.BlankPhoneName,
        Panel.Development, Panel.Storage, Panel.Props, Panel.Prestige, Panel.Perks, Panel.Missions, Panel.PrizeDraw, Panel.Store,
        Panel.Waiting, Panel.Language, Panel.Ranking, Panel.TimedEvent,
    ];

    [Fact]
    public void It_opens_every_panel_that_clicks_reach_on_a_late_save_and_ends_on_the_main_screen()
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        PreparedSave.Late.CopyTo(game);
        game.Edit(ScratchDriver.KeepUndisturbed);
        var opened = new HashSet<Panel>();
        // Subscribed before the launch, so that panels opened while launching are recorded as
        // well.
        game.Launching += launched => launched.Panels.Opened += panel => opened.Add(panel);
        game.Launch();

        var placed = Tour.Place(game);

        Assert.Equal(ByClicks.Order(), opened.Order());
        Assert.False(game.Game.Panels.AnyOpen);
        // Steps without a control have no place to check.
        Assert.All(placed.Where(step => step.Step.Control is not null), step => Assert.False(step.Where.IsEmpty, step.Step.Control));
        game.Quit();
        // Looked for after quitting, this shows that the design named on the tour reached the
        // save.
        Assert.Contains(game.SavedValues().Values, value => value.Text == Tour.DesignName);
    }
}
