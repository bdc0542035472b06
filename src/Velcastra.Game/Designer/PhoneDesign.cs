using Velcastra.Game.Core;

namespace Velcastra.Game.Designer;

/// <summary>One phone on the drawing board. No price or income depends on any of it.</summary>
public sealed class PhoneDesign
{
    private readonly SortedSet<Feature> features = [];

    public PhoneDesign() => Parts = new PartPlacement(Shape);

    public string Name { get; set => field = Names.Clean(value); } = "";

    public PhoneShape Shape { get; } = new();

    public PartPlacement Parts { get; }

    /// <summary>None while the phone is still a white model.</summary>
    public PhoneColour? Colour { get; set; }

    public SpecSheet Specs { get; } = new();

    public IReadOnlySet<Feature> Features => features;

    public void Toggle(Feature feature)
    {
        if (!features.Remove(feature)) features.Add(feature);
    }
}
