using Velcastra.Game;
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;
using Velcastra.Screens.Office;
using Velcastra.Screens.Onboarding;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens;

/// <summary>Everything the player sees: builds the layers, lets each area add its screens, and passes the input on to the game.</summary>
public static class GameScreen
{
    public static void Build(Stage stage, GameManager game, Sounds sounds, Random random)
    {
        var effects = new EffectLayer(stage, game.Device.Quality, random);
        var context = new ScreenContext(game, sounds, effects, random);
        var layers = new Layers(context);
        stage.Root.Children.Add(layers.Root);

        CoreScreens.AddTo(layers, context);
        UpgradeScreens.AddTo(layers, context);
        OfficeScreens.AddTo(layers, context);
        OnboardingScreens.AddTo(layers, context);

        stage.Typesetter.AllBold = () => game.Texts.Language == Language.Japanese;
        stage.Keyboard.BackPressed += game.QuitPrompt.PressBack;
        stage.Pointer.Pressed += game.Activity.Press;
        stage.Pointer.Clicked += _ => context.Sounds.Play(Sound.Click);
    }
}
