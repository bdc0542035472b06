namespace Velcastra.Screens.Audio;

/// <summary>Gathers the sounds of a frame and hands them to the mixer, along with what the player has switched on.</summary>
public sealed class Sounds(Mixer mixer, SoundSettings settings, Panels panels)
{
    private readonly HashSet<Sound> asked = [];

    /// <summary>However often a frame asks for a sound, it is played once.</summary>
    public void Play(Sound sound) => asked.Add(sound);

    public void EndFrame()
    {
        // The plain click is for controls that have no sound of their own.
        if (asked.Count > 1) asked.Remove(Sound.Click);

        var soundOn = settings.SoundOn;
        mixer.Order(new Switches(Effects: soundOn, settings.MusicOn, Designer: soundOn && panels.IsOpen(Panel.Designer)), asked);
        asked.Clear();
    }
}
