namespace Velcastra.Game.Core;

/// <summary>The sound and music switches. Both are on until the player turns them off.</summary>
public sealed class SoundSettings(SaveData save)
{
    public bool SoundOn
    {
        get => !save[CoreKeys.SoundOff];
        set => save[CoreKeys.SoundOff] = !value;
    }

    public bool MusicOn
    {
        get => !save[CoreKeys.MusicOff];
        set => save[CoreKeys.MusicOff] = !value;
    }
}
