using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Designer;

/// <summary>The option chosen for each specification, and which specification the player is looking at.</summary>
public sealed class SpecSheet
{
    private readonly Dictionary<Spec, int> choices = [];
    private int? chosenSeries;

    public event Action? Changed;

    /// <summary>The page on show, from 1.</summary>
    public int Page { get; private set; } = 1;

    public Spec Shown => Spec.Main[Page - 1];

    public ProcessorSeries Series => ProcessorSeries.Of(this[Spec.Processor], chosenSeries ?? 1);

    public int this[Spec spec] => choices.GetValueOrDefault(spec, 1);

    public void TurnPage(int by) => Page = Math.Clamp(Page + by, 1, Spec.Main.Count);

    public void Step(Spec spec, int by)
    {
        choices[spec] = Math.Clamp(this[spec] + by, 1, spec.Options);
        if (spec == Spec.Processor) chosenSeries = 1;
        Changed?.Invoke();
    }

    public void ChooseSeries(int number)
    {
        chosenSeries = number;
        Changed?.Invoke();
    }

    /// <summary>The choice as it is summed up and saved. A processor that was left as it came goes by its brand alone.</summary>
    public string TextOf(Spec spec, Localisation texts)
    {
        var option = texts[spec.OptionTerm(this[spec])];
        return spec == Spec.Processor && chosenSeries is not null ? $"{option}, {texts[Series.NameTerm]}" : option;
    }

    /// <summary>The four choices that a territory's row shows.</summary>
    public PhoneSpecs Summary(Localisation texts) =>
        new(TextOf(Spec.System, texts), TextOf(Spec.Processor, texts), TextOf(Spec.Memory, texts), TextOf(Spec.Resolution, texts));
}
