/*
 * Builds what the player gains by advancing: levels, gifts, props, perks and prestige. A level
 * reached leads to the gift prompt, and a prestige reset spreads to other features through its
 * Done event. It needs the upgrade lists for Perks and for the reset, and has to precede the
 * missions, ads and store, which use Spins, Props or Wildcards.
 */
using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Progression;

namespace Velcastra.Game;

public sealed partial class GameManager
{
    public Levels Levels { get; private set; }
    public Spins Spins { get; private set; }
    public Wildcards Wildcards { get; private set; }
    public Perks Perks { get; private set; }
    public Props Props { get; private set; }
    public GiftPrompt GiftPrompt { get; private set; }
    public Prestige Prestige { get; private set; }

    private Gifts Gifts { get; set; }
    private PrestigeReset PrestigeReset { get; set; }

    [MemberNotNull(nameof(Levels), nameof(Spins), nameof(Wildcards), nameof(Perks), nameof(Gifts), nameof(Props), nameof(GiftPrompt))]
    [MemberNotNull(nameof(PrestigeReset), nameof(Prestige))]
    private void BuildProgression()
    {
        Levels = new Levels(Save, Wallet, Analytics);
        Spins = new Spins(Save);
        Wildcards = new Wildcards(Save);
        Perks = new Perks(Save, Panels, Analytics, Territories, Staff, Operations);
        Gifts = new Gifts(Save, Wallet, Income, Spins, Wildcards, Perks);
        Props = new Props(Save, Panels, Activity, Gifts, Spins, NewCountdown(PropKeys.VideoCooldown, PropKeys.VideoCooldownSeconds));
        GiftPrompt = new GiftPrompt(Panels, Gifts, Props, Spins);
        PrestigeReset = new PrestigeReset(Save, Wallet, Storage, Levels, Spins, Perks);
        Prestige = new Prestige(Save, Panels, Wallet, Analytics, Perks, PrestigeReset, outside.Random);

        // Levels.Check runs at start-up and whenever the level timer falls due, so those are the
        // moments that can lead here.
        Levels.Reached += GiftPrompt.Present;
        // PrestigeReset is not given the upgrade lists, so they reset themselves on Done.
        // BuildChanceGames adds the raid reset and the boost carry-over behind these three.
        PrestigeReset.Done += Territories.Reset;
        PrestigeReset.Done += Staff.Reset;
        PrestigeReset.Done += Operations.Reset;
    }
}
