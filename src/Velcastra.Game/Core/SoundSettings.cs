namespace Velcastra.Game.Core;

/// <summary>The sound and music switches. Both are on until the player turns them off.</summary>
public sealed class SoundSettings(SaveData save)
{
    private const int Off = 1;

    public bool SoundOn
    {
        get => save[CoreKeys.SoundOff] != Off;
        set => save[CoreKeys.SoundOff] = value ? 0 : Off;
    }

    public bool MusicOn
    {
        get => save[CoreKeys.MusicOff] != Off;
        set => save[CoreKeys.MusicOff] = value ? 0 : Off;
    }
}
