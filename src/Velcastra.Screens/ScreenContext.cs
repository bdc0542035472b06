using Velcastra.Game;
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;

namespace Velcastra.Screens;

/// <summary>What every screen is given.</summary>
/// <param name="Random">For effects and animation only; the rules have their own.</param>
public sealed record ScreenContext(GameManager Game, Sounds Sounds, EffectLayer Effects, Random Random)
{
    public Localisation Texts => Game.Texts;

    /// <summary>A label's text that follows the language.</summary>
    public Func<string> Term(string term) => () => Texts[term];

    public void Celebrate(Sound sound)
    {
        Sounds.Play(sound);
        Effects.BurstConfetti();
    }

    /// <summary>Plays a sound each time one of the panels opens.</summary>
    public void PlayOnOpening(Sound sound, params Panel[] panels) => OnOpening(() => Sounds.Play(sound), panels);

    public void OnOpening(Action greet, params Panel[] panels) => Game.Panels.Opened += opened =>
    {
        if (panels.Contains(opened)) greet();
    };
}
