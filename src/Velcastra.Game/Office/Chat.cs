using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Office;

/// <summary>Lets one person on the floor in view speak or think, late in each cycle of 31 seconds and until its end.</summary>
public sealed class Chat(Scheduler scheduler, Random random, Staff staff, Floors floors)
{
    private const int FirstTalkingTick = 20;
    private const int CycleTicks = 31;

    private int tick;
    private ChatLine? lineOfCycle;

    /// <summary>What the bubble shows, if there is one. It goes with its speaker at a prestige.</summary>
    public ChatLine? Line => lineOfCycle is { } line && staff.IsHired(line.Speaker) ? line : null;

    public void Start() => scheduler.Every(1, Tick);

    private void Tick()
    {
        tick = (tick + 1) % CycleTicks;
        lineOfCycle = tick < FirstTalkingTick ? null : lineOfCycle ?? PickLine();
    }

    private ChatLine? PickLine()
    {
        var speakers = floors.Centred.Roles.TakeWhile(staff.IsHired).ToList();
        return speakers.Count == 0 ? null : new ChatLine(speakers[random.Next(speakers.Count)], random.Next(ChatLine.PerRole));
    }
}
