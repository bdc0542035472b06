/*
 * Shows the lobby in a popup frame with a name card below it, both timed by WalkIn.ArrivalSeconds
 * so that the card settles as the walk ends. The newcomer's name and job are read from WalkIn
 * through delegates. The card, its button and the frame's close button all end in WalkIn.Close.
 */
using Velcastra.Game.Office;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Office;

/// <summary>Presents a new hire: the lobby, and a name card that rises from the bottom of the screen as they walk in.</summary>
internal sealed class WalkInView : Widget
{
    private const float Width = 600;
    private const float LobbyHeight = 558;
    private const float CardHeight = 250;
    /// <summary>
    /// 558 + 30 = 588, which leaves a gap of 30 under the lobby and makes the whole view 838 high.
    /// </summary>
    private const float CardTop = LobbyHeight + 30;
    private const float Rise = 600;

    public WalkInView(ScreenContext context)
    {
        var walkIn = context.Game.WalkIn;
        (X, Y) = (Place.Centre(Width), Place.Centre(CardTop + CardHeight));
        Children.Add(new Widget { Y = Place.Start(0, LobbyHeight), Children = { new LobbyPopup(context) } });
        // The top edge moves from 588 + 600 = 1188 to 588 as Risen goes from 0 to 1. The card as a
        // whole takes presses only once the newcomer has arrived, so a tap during the walk does
        // not cut it short.
        Children.Add(new Clickable("walkIn.card")
        {
            Placement = _ => SKRect.Create(0, CardTop + Rise * (1 - Risen), Width, CardHeight),
            Enabled = () => walkIn.HasArrived,
            Pressed = walkIn.Close,
            Children = { NameCard(context, walkIn) },
        });
    }

    /// <summary>
    /// Eased out, so the card rises quickly at first and slows down towards its place.
    /// </summary>
    private float Risen => Ease.Out(Clock.Progress(ShownSince, WalkIn.ArrivalSeconds));

    /// <summary>
    /// The job title is looked up by the founder's gender as well as the role, since its wording
    /// can depend on it.
    /// </summary>
    private static Box NameCard(ScreenContext context, WalkIn walkIn) => new(Palette.Paper, radius: 36)
    {
        Lip = Palette.Mist,
        LipHeight = 10,
        Children =
        {
            new Label("walkIn.name", Theme.Title.Name)
            {
                X = Place.Fill(32),
                Y = Place.Start(20, 54),
                Text = () => context.Game.StaffNames.NameOf(walkIn.Newcomer),
            },
            new Label("walkIn.job", Theme.Gain.In(Palette.Blue))
            {
                X = Place.Fill(32),
                Y = Place.Start(76, 40),
                Text = () => context.Texts[walkIn.Newcomer.NameTermFor(context.Game.Founder.Gender)],
            },
            new Button("walkIn.welcome", Theme.Buy)
            {
                X = Place.Fill(80),
                Y = Place.End(26, Theme.Buy.Height),
                Text = context.Term("WalkIn/welcome"),
                Pressed = walkIn.Close,
            },
        },
    };

    /// <summary>
    /// A nested popup gives the lobby a title and close button, while the name card stays outside
    /// its frame and can move on its own.
    /// </summary>
    private sealed class LobbyPopup : Popup
    {
        public LobbyPopup(ScreenContext context)
            : base(context.Term("WalkIn/title"), Palette.Amber)
        {
            Content.Add(new Lobby(context));
            AddCloseButton("walkIn.close", context.Game.WalkIn.Close);
        }
    }
}
