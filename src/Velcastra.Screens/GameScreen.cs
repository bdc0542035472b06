using Velcastra.Game;
using Velcastra.Screens.Ads;
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;
using Velcastra.Screens.Designer;
using Velcastra.Screens.Missions;
using Velcastra.Screens.Office;
using Velcastra.Screens.Onboarding;
using Velcastra.Screens.Progression;
using Velcastra.Screens.Services;
using Velcastra.Screens.Store;
using Velcastra.Screens.Upgrades;
using Velcastra.Ui.Input;

namespace Velcastra.Screens;

/// <summary>Everything the player sees: builds the layers, lets each area add its screens, and passes the input on to the game.</summary>
public static class GameScreen
{
    public static void Build(Stage stage, GameManager game, Sounds sounds, Random random)
    {
        var effects = new EffectLayer(stage, game.Device.Quality, random);
        var context = new ScreenContext(game, sounds, effects, random);
        var layers = new Layers(context);
        var photos = new PhonePhotos(game.Phones);
        stage.Root.Children.Add(layers.Root);

        CoreScreens.AddTo(layers, context);
        UpgradeScreens.AddTo(layers, context, list => ItemRow.FeaturedIn(list, context), photos, stage.Backlog);
        var office = OfficeScreens.AddTo(layers, context);
        ProgressionScreens.AddTo(layers, context, office);
        MissionScreens.AddTo(layers, context);
        OnboardingScreens.AddTo(layers, context);
        AdScreens.AddTo(layers, context);
        ChanceScreens.AddTo(layers, context, () => new WildcardPacks(context));
        StoreScreens.AddTo(layers, context);
        DealScreens.AddTo(layers, context);
        ServicesScreens.AddTo(layers, context);
        DesignerScreens.AddTo(layers, context, photos);

        stage.Typesetter.AllBold = () => game.Texts.Language == Language.Japanese;
        stage.Keyboard.BackPressed += () => PressBack(stage, game);
        stage.Keyboard.Unclaimed += key => PressShortcut(game, key);
        stage.Pointer.Pressed += game.Activity.Press;
        stage.Pointer.Clicked += _ => context.Sounds.Play(Sound.Click);
    }

    private static void PressShortcut(GameManager game, Key key)
    {
        if (key == Key.S) game.Deals.CheckTime();
    }

    // A full-screen ad takes the back key for itself; otherwise the key would call up one ad behind another. Only with nothing to
    // close does it ask whether to quit.
    private static void PressBack(Stage stage, GameManager game)
    {
        if (game.AdDisplay.FullScreen is not null) game.AdDisplay.Dismiss();
        else if (!stage.GoBack()) game.QuitPrompt.PressBack();
    }
}
