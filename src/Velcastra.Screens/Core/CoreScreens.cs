using Velcastra.Screens.Audio;

namespace Velcastra.Screens.Core;

internal static class CoreScreens
{
    public static void AddTo(Layers layers, ScreenContext context)
    {
        var game = context.Game;
        layers.Topmost.Children.Add(layers.Modal(Panel.Quit, () => new QuitPopup(context)));

        game.Wallet.ChangeShown += change => context.Effects.FloatCash(change, context.Effects.Pointer);
        game.Product.Tapped += earned =>
        {
            context.Sounds.Play(Sound.Tap);
            context.Effects.FloatTap(earned, context.Effects.Pointer);
        };
    }
}
