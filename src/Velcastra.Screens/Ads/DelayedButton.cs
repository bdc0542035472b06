using Velcastra.Game.Ads;

namespace Velcastra.Screens.Ads;

/// <summary>A button whose place a grey countdown takes until its delay is over. The countdown's id is the button's and ".wait".</summary>
public sealed class DelayedButton : Widget
{
    public DelayedButton(ButtonDelay delay, Button button)
    {
        Children.Add(new Widget { Shown = () => delay.IsOver, Children = { button } });
        Children.Add(new Button($"{button.Id}.wait", Theme.Quiet)
        {
            Shown = () => !delay.IsOver,
            Enabled = () => false,
            Text = () => $"{delay.SecondsLeft}",
            Pressed = button.Pressed,
        });
    }
}
