/*
 * Builds the features that deal with the world outside play: reminders, links, sharing, rating,
 * feedback and the timed event. It runs last, so it can listen to storage, the spin wheel and the
 * task checks directly. Settings is built early here because the pages for sharing, rating,
 * feedback and more games are handed it, and Rating comes before the review prompt that uses it.
 */
using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Services;

namespace Velcastra.Game;

public sealed partial class GameManager
{
    public Notifications Notifications { get; private set; }
    public SettingsPage Settings { get; private set; }
    public Sharing Sharing { get; private set; }
    public Rating Rating { get; private set; }
    public ReviewPrompt Review { get; private set; }
    public Feedback Feedback { get; private set; }
    public MoreGames MoreGames { get; private set; }
    public Ranking Ranking { get; private set; }
    public TimedEvent TimedEvent { get; private set; }

    [MemberNotNull(nameof(Notifications), nameof(Settings), nameof(Sharing), nameof(Rating), nameof(Review), nameof(Feedback))]
    [MemberNotNull(nameof(MoreGames), nameof(Ranking), nameof(TimedEvent))]
    private void BuildServices()
    {
        var (links, addresses) = (new Links(outside.LinkOpener, Notices, outside.Log), outside.Config.Links);
        // Kept as a local because two places need the same instance: Notifications, and the
        // Received handler below.
        var reminders = new Reminders(Save, Clock, Texts, outside.Notifications, outside.Log);
        Notifications = new Notifications(Save, outside.Random, reminders, Storage);
        Settings = new SettingsPage(Panels, SoundSettings, Tutorial, links, addresses);
        Sharing = new Sharing(Panels, Settings, Device.Variant, addresses, outside.Log);
        Rating = new Rating(Panels, Settings, links, Device.Variant, addresses);
        Review = new ReviewPrompt(Save, Scheduler, Panels, Company, Rating);
        Feedback = new Feedback(Scheduler, Panels, Analytics, Settings, links, addresses);
        Feedback.Given += TaskChecks.OnFeedbackGiven;
        MoreGames = new MoreGames(Panels, Settings, links, Device.Variant, addresses);
        Ranking = new Ranking(Panels, Wallet, Analytics, Activity);
        TimedEvent = new TimedEvent(Save, Scheduler, Panels, outside.WorldClock, outside.Log);

        outside.Notifications.Received += reminders.NoteReceived;
        // This is a second way to the review prompt; UpdateGame also calls Review.OpenIfDue on
        // each 0.3-second update.
        SpinWheel.FirstRanOut += Review.Open;
        Focus.Lost += Notifications.PlayerLeft;
        Focus.Regained += Notifications.PlayerReturned;
        // The lambda drops the collection's argument, as StorageRestarted takes none.
        Storage.Collected += _ => Notifications.StorageRestarted();
        Storage.FoundFull += Notifications.StorageFoundFull;
        // AdDisplay belongs to the outside services, so this handler is attached to an object that
        // the manager did not create.
        AdDisplay.TitleChosen += MoreGames.Visit;
    }
}
