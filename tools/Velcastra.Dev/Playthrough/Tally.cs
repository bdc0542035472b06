using Velcastra.Game;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Playthrough;

/// <summary>Counts, over all launches, what is played to its end and leaves no count in the save.</summary>
internal sealed class Tally
{
    public int Launches { get; private set; }

    public int Raids { get; private set; }

    public int Spins { get; private set; }

    public int Prizes { get; private set; }

    public void Watch(GameManager game)
    {
        Launches++;
        game.SpinWheel.Claimed += () => Spins++;
        game.PrizeDraw.Watched += () => Prizes++;
        game.Panels.Closed += panel => Raids += panel == Panel.Raid && game.RaidVerdict.IsSettled ? 1 : 0;
    }
}
