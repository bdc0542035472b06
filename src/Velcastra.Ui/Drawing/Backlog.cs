namespace Velcastra.Ui.Drawing;

/// <summary>
/// Work for frames to come, such as pictures soon to be shown, done on a worker one job at a time in the order given: it holds up no
/// frame, and needs no more memory than one job at once.
/// </summary>
public sealed class Backlog
{
    private readonly Queue<Action> jobs = [];
    // Waited on by Monitor, which a Lock does not offer.
    private readonly object gate = new();
    private bool isWorking;

    /// <summary>
    /// Suits the making of a <see cref="Lazy{T}"/>'s value, which a frame that needs it sooner makes itself or waits for, and work
    /// that hands its outcome to the main thread when it is done.
    /// </summary>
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

    /// <summary>Waits until the work given so far is done, as before the last save: a quit ends the worker wherever it is.</summary>
    public void Finish()
    {
        lock (gate)
        {
            while (isWorking) Monitor.Wait(gate);
        }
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
                    Monitor.PulseAll(gate);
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
