namespace Velcastra.Game.Designer;

/// <summary>A technical specification and the terms of its options, which count from 1.</summary>
public sealed record Spec(string Word, int Options)
{
    public static readonly Spec System = new("os", 9);
    public static readonly Spec Battery = new("battery", 7);
    public static readonly Spec ScreenTechnology = new("screen", 8);
    public static readonly Spec Resolution = new("resolution", 6);
    public static readonly Spec Processor = new("processor", 6);
    public static readonly Spec Memory = new("memory", 5);

    /// <summary>Chosen on the page of <see cref="Memory"/>, and recorded nowhere.</summary>
    public static readonly Spec Rom = new("rom", 5);

    /// <summary>The six that the player leafs through.</summary>
    public static readonly IReadOnlyList<Spec> Main = [System, Battery, ScreenTechnology, Resolution, Processor, Memory];

    public string NameTerm => $"Spec/{Word}";

    /// <summary>What it is for, whichever option is chosen. Only the battery and the two memories have such a text.</summary>
    public string GeneralTerm => $"Spec/{Word}General";

    public string OptionTerm(int option) => $"SmartPhoneUI/subspecar{Word}{option:00}";

    public string DescriptionTerm(int option) => $"Spec/{Word}{option}";
}
