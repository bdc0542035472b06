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
}
