namespace Velcastra.Desktop.Saving;

public enum SaveOrigin
{
    New,
    Sound,
    RestoredFromBackup,
    DamagedBeyondRepair,
}
