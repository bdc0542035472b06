/*
 * Decides at each frame's end whether the save is due, and shows notices about restored or failing
 * saves. Commit can also be called directly and then does not consult DueIn; either way it records
 * the time and outcome from which DueIn works out the next wait.
 */
using Velcastra.Game.Core;

namespace Velcastra.Desktop.Saving;

/// <summary>Commits between frames: at once after a quiet spell, and at most five times a second. Tells the player of trouble.</summary>
internal sealed class Autosave(SaveFile file, TimeProvider clock, Notices notices)
{
    private const double NoticeSeconds = 12;
    private const double BackupEverySeconds = 30 * 60;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.2);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private long? lastAttempt;
    private bool isFailing;

    public int Commits { get; private set; }

    /// <summary>
    /// 0.05 s after a good commit, a new change waits another 0.15 s, unless a flush is requested.
    /// After a failure even a flush waits out the 2 s, so a failing disk is not tried every frame.
    /// </summary>
    public TimeSpan DueIn =>
        !file.Data.NeedsCommit ? TimeSpan.MaxValue
        : lastAttempt is not { } last || (file.Data.FlushRequested && !isFailing) ? TimeSpan.Zero
        : (isFailing ? RetryInterval : Interval) - clock.GetElapsedTime(last);

    public void Start(Scheduler scheduler)
    {
        if (file.Origin == SaveOrigin.RestoredFromBackup) notices.Show("Save/restored", NoticeSeconds);
        if (file.Origin == SaveOrigin.RestoredInPlaceOfMissing) notices.Show("Save/restoredMissing", NoticeSeconds);
        if (file.Origin == SaveOrigin.DamagedBeyondRepair) notices.Show("Save/startedAnew", NoticeSeconds);
        scheduler.Every(BackupEverySeconds, file.BackUp);
    }

    public void EndFrame()
    {
        if (DueIn <= TimeSpan.Zero) Commit();
    }

    public void Commit()
    {
        lastAttempt = clock.GetTimestamp();
        var saved = file.Commit();
        // Tested before isFailing is overwritten, so a run of failures shows one notice.
        if (!saved && !isFailing) notices.Show("Save/cannotWrite", NoticeSeconds);
        isFailing = !saved;
        Commits++;
    }
}
