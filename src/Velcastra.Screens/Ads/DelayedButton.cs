using Velcastra.Game.Ads;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>A video button whose place a pale copy takes, under a countdown, until its delay is over: it shows what is coming,
/// not something that cannot be had.</summary>
public sealed class DelayedButton : Widget
{
    public DelayedButton(ButtonDelay delay, Button button)
    {
        var countdown = new Chip($"{button.Id}.wait", Palette.Amber, Theme.RowTitle, () => $"{delay.SecondsLeft}")
        {
            X = Place.End(-10, 46),
            Y = Place.Start(-14, 46),
        };
        Children.Add(new Widget { Shown = () => delay.IsOver, Children = { button } });
        Children.Add(new Button($"{button.Id}.cover", Theme.VideoComing)
        {
            Shown = () => !delay.IsOver,
            Enabled = () => false,
            Text = button.Text,
            Pressed = button.Pressed,
            Children = { countdown },
        });
    }
}
