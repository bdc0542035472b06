using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>A row of the store: a picture, a name over what it gives, and the button that takes it.</summary>
internal abstract class StoreRow : Card
{
    protected static readonly Place TextX = Place.Fill(152, 182);
    protected static readonly Place DescriptionY = Place.Start(50, 82);
    protected static readonly Place ButtonX = Place.End(16, 154);
    protected static readonly Place ButtonY = Place.Centre(80);
    protected static readonly TextStyle DescriptionStyle = Theme.Detail.Left with { Size = 22 };

    protected StoreRow(string art, Func<string> name, bool isFeatured = false)
        : base(height: 172) => Children.Add(
        [
            new Spotlight(art, size: 124) { X = Place.Start(14, 124), IsReward = isFeatured },
            new Label(Theme.RowTitle.Left with { SingleLine = true }) { X = TextX, Y = Place.Start(12, 40), Text = name },
        ]);
}
