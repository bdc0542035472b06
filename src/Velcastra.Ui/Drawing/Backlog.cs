namespace Velcastra.Ui.Drawing;

/// <summary>
/// Work for frames to come, such as pictures soon to be shown, done on a worker one job at a time in the order given: it holds up no
/// frame, and needs no more memory than one job at once.
/// </summary>
public sealed class Backlog
{
    private readonly Queue<Action> jobs = [];
    private readonly Lock gate = new();
    private bool isWorking;

    /// <summary>Suits the making of a <see cref="Lazy{T}"/>'s value, which a frame that needs it sooner makes itself or waits for.</summary>
    public void Add(Action job)
    {
        lock (gate)
        {
            jobs.Enqueue(job);
            if (isWorking) return;
            isWorking = true;
        }

        new Thread(Work) { IsBackground = true, Name = nameof(Backlog) }.Start();
    }

    // One thread while there is work, so that the memory that a job lets go of is there for the next: each thread that allocates keeps
    // some of its own.
    private void Work()
    {
        while (true)
        {
            Action? job;
            lock (gate)
            {
                if (!jobs.TryDequeue(out job))
                {
                    isWorking = false;
                    return;
                }
            }

            try
            {
                job();
            }
            catch (Exception)
            {
                // A fault is kept by the lazy value, and met again by the frame that needs it.
            }
        }
    }
}
