namespace Velcastra.Screens.Core;

/// <summary>The strip on which a passing notice stands. It keeps to the header, clear of the titles and buttons of what is open.</summary>
public sealed class Toast : Box
{
    public static readonly TextStyle Text = Theme.Body.In(Palette.Ink).Left with { Size = 24, Weight = Weight.SemiBold };

    public const float Height = 88;

    public Toast(string art, Widget message, float drop = 0)
        : base(Palette.White, radius: 28)
    {
        (X, Y) = (Place.Centre(696), Place.Start(4 + drop, Height));
        (Lip, Outline) = (Palette.Amber.Shade(), () => Palette.Amber);
        Children.Add(new Picture(art) { X = Place.Start(16, 68), Y = Place.Centre(68) });
        Children.Add(new Widget { X = Place.Fill(98, 18), Y = Place.Fill(6), Children = { message } });
    }
}
