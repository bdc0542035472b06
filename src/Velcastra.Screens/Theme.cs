namespace Velcastra.Screens;

/// <summary>Type and controls by their role.</summary>
public static class Theme
{
    // Type on pale panels; .In(colour), .Left and .Right vary it.
    public static readonly TextStyle Title = new(42, Weight.Heavy, Palette.Ink);
    public static readonly TextStyle Heading = new(34, Weight.Bold, Palette.Ink);
    public static readonly TextStyle RowTitle = new(29, Weight.Bold, Palette.Ink);
    public static readonly TextStyle Body = new(26, Weight.Medium, Palette.Muted);
    public static readonly TextStyle Gain = new(26, Weight.Bold, Palette.Green);
    public static readonly TextStyle Detail = new(21, Weight.SemiBold, Palette.Muted);
    public static readonly TextStyle Caption = new(18, Weight.SemiBold, Palette.Muted);
    public static readonly TextStyle Amount = new(48, Weight.Heavy, Palette.Green) { SingleLine = true };

    // Type on the night sky behind the main screen.
    public static readonly TextStyle Cash = new(68, Weight.Heavy, Palette.White) { SingleLine = true };
    public static readonly TextStyle Floating = new(34, Weight.Heavy, Palette.Amber) { SingleLine = true, Edge = Palette.Ink };

    // A little smaller, since it rises among a card's own words.
    public static readonly TextStyle Cost = Floating.In(Palette.Coral) with { Size = 30 };
    public static readonly TextStyle IconCaption = new(18, Weight.Bold, Palette.White) { SingleLine = true };

    private static readonly TextStyle ButtonText = new(30, Weight.Bold, Palette.White);
    private static readonly ButtonStyle Unavailable = new(Palette.Grey, Palette.Grey.Shade(), ButtonText);

    /// <summary>Buys, claims or goes on.</summary>
    public static readonly ButtonStyle Buy = Thick(Palette.Green);

    public static readonly ButtonStyle Video = Thick(Palette.Violet) with { Icon = "core/glyph-play" };

    public static readonly ButtonStyle SmallVideo = Video with { Text = ButtonText with { Size = 24 } };

    /// <summary>A video that is on its way: pale violet, not the grey of what cannot be had.</summary>
    public static readonly ButtonStyle VideoComing = Video with
    {
        Face = Palette.Violet.Mixed(Palette.Paper, 0.4f),
        Lip = Palette.Violet.Mixed(Palette.Paper, 0.4f).Shade(),
        Dimmed = null,
    };
    public static readonly ButtonStyle Warn = Thick(Palette.Coral);

    public static readonly ButtonStyle Reward = Thick(Palette.Amber) with { Text = ButtonText.In(Palette.Ink) };

    /// <summary>Leads somewhere else.</summary>
    public static readonly ButtonStyle Action = Thick(Palette.Blue);

    /// <summary>Goes back, or is the lesser of two choices.</summary>
    public static readonly ButtonStyle Quiet = Thick(Palette.Navy);

    /// <summary>Stands for something that is not on at present.</summary>
    public static readonly ButtonStyle Dormant = Thick(Palette.Muted);

    /// <summary>Stands for what is not yet open to the player, whatever they can afford.</summary>
    public static readonly ButtonStyle Locked = new(Palette.Night, Palette.Void, ButtonText.In(Palette.Mist)) { Icon = "core/lock" };

    public static readonly ButtonStyle Close = Warn with { Radius = 32, LipHeight = 5, Icon = "core/glyph-close" };

    public static readonly BarStyle LevelBar = new(Palette.Void, Fill.Across(Palette.Amber, Palette.Orange));
    public static readonly BarStyle Bar = new(Palette.Line, Fill.Across(Palette.Mint, Palette.Green));
    public static readonly ToggleStyle Toggle = new(Palette.Green, Palette.Grey, Palette.White);
    public static readonly FieldStyle Field = new(Heading, Palette.White, Palette.Line, Palette.Blue, Palette.Grey);

    public static readonly TabStyle Tab = new(
        Palette.Navy, new TextStyle(24, Weight.Bold, Palette.Mist), Palette.Paper, new TextStyle(24, Weight.Bold, Palette.Ink));

    private static ButtonStyle Thick(SKColor face) => new(face, face.Shade(), ButtonText) { Dimmed = Unavailable };
}
