using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>A row of the store: a picture, a name over what it gives, and the button that takes it.</summary>
internal abstract class StoreRow : Card
{
    protected static readonly Place DescriptionY = Place.Start(0, 82);
    protected static readonly Place FooterY = Place.Start(0, 28);
    protected static readonly Place ButtonX = Place.End(16, 154);
    protected static readonly Place ButtonY = Place.Centre(80);
    protected static readonly TextStyle DescriptionStyle = Theme.Detail.Left with { Size = 22 };

    protected StoreRow(string art, Func<string> name, bool isFeatured = false)
        : base(height: 172)
    {
        Texts = new Column { X = Place.Fill(152, 182), Y = Place.Auto };
        Texts.Children.Add(new Label(Theme.RowTitle.Left with { SingleLine = true }) { Y = Place.Start(0, 40), Text = name });
        Children.Add([new Spotlight(art, size: 124) { X = Place.Start(14, 124), IsReward = isFeatured }, Texts]);
    }

    /// <summary>The name, what the row gives and a line under it, centred as one block so that a row without that last line is not top-heavy.</summary>
    protected Column Texts { get; }
}
