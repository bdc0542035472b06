using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Playthrough;

/// <summary>Every loop of the bot goes through here, so that a dead end is reported instead of tried for ever.</summary>
internal static class Patience
{
    private const int MostAttempts = 2000;

    public static void Until(string aim, Func<bool> isDone, Action attempt)
    {
        try
        {
            for (var attempts = 0; !isDone(); attempts++)
            {
                if (attempts == MostAttempts) throw new DriverException($"{MostAttempts} attempts were not enough");
                attempt();
            }
        }
        catch (DriverException stuck)
        {
            throw new DriverException($"{aim}: {stuck.Message}");
        }
    }
}
