/*
 * Lays out the shared part of a popup about one prop: stars, a large picture, the prop's name and
 * the text of its gift. A derived class supplies the level as a function and adds its own buttons
 * to Content afterwards.
 */
using Velcastra.Game.Progression;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>Presents a level's prop and says what its gift is.</summary>
internal abstract class PropPopup : Popup
{
    /// <summary>
    /// Level and isDoubled are functions, so picture and texts follow the game's state without a
    /// rebuild. Whenever they are read, level must give one that Prop.All contains, or Prop.Of
    /// throws.
    /// </summary>
    protected PropPopup(ScreenContext context, string area, Func<string> title, Func<int> level, Func<bool> isDoubled)
        : base(title, Palette.Amber)
    {
        Children.Add(new Picture("core/star") { X = Place.Start(52, 62), Y = Place.Start(-40, 62), Tint = Palette.White });
        Children.Add(new Picture("core/star") { X = Place.End(50, 46), Y = Place.Start(66, 46) });
        Content.Add(
        [
            new Spotlight(() => Prop.Of(level()).Art, size: 320) { IsReward = true },
            new Column(gap: 8)
            {
                PaddingBottom = 10,
                Children =
                {
                    new Label($"{area}.name", Theme.Heading) { Text = () => context.Texts[Prop.Of(level()).Term] },
                    new Label($"{area}.text", Theme.Gain) { Text = () => context.Texts[Gift.Of(level()).Term(isDoubled())] },
                },
            },
        ]);
    }
}
