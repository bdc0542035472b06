namespace Velcastra.Game.Core;

/// <summary>Short messages that pass by themselves, one after the other.</summary>
public sealed class Notices(Scheduler scheduler)
{
    private readonly Queue<(string Term, double Seconds)> queue = new();

    /// <summary>The term of the message on show, if any.</summary>
    public string? Current => queue.TryPeek(out var notice) ? notice.Term : null;

    public void Show(string term, double seconds = 4)
    {
        if (queue.Any(notice => notice.Term == term)) return;

        queue.Enqueue((term, seconds));
        if (queue.Count == 1) scheduler.After(seconds, ShowNext);
    }

    private void ShowNext()
    {
        queue.Dequeue();
        if (queue.TryPeek(out var next)) scheduler.After(next.Seconds, ShowNext);
    }
}
