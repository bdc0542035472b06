namespace Velcastra.Desktop.Saving;

public enum SaveOrigin
{
    New,
    Sound,
    RestoredFromBackup,

    /// <summary>There was no save, but there were backups, and the newest sound one was restored.</summary>
    RestoredInPlaceOfMissing,
    DamagedBeyondRepair,
}
