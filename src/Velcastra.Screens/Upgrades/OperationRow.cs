/*
 * Fills in the shared upgrade row for one operation. The constructor adds the picture and
 * description, while the overrides answer the base class, whose labels and button ask for title,
 * level, benefit and price through lambdas. Each answer is read from the game's operations when
 * asked, so the row keeps no copy that could go stale.
 */
using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>Premises, and what they do for the storage.</summary>
internal sealed class OperationRow : UpgradeRow
{
    private readonly Operation operation;

    public OperationRow(ScreenContext context, Operation operation)
        : base(context, "operations", operation.Row, context.Game.Operations.Reveal)
    {
        // Set only after the base constructor has run, which works because the base wraps Title,
        // Price and the rest in lambdas instead of reading them there.
        this.operation = operation;
        Children.Add(new Picture($"upgrades/premises-{operation.Premises}") { X = PictureX, Y = PictureY, Radius = PictureRadius });
        Children.Add(Description(context.Term($"PremisesLine/{operation.Premises}")));
    }

    protected override string Title => Context.Texts[operation.NameTerm];

    protected override string Subtitle => Context.Texts[operation.RaisesCapacity ? "Upgrades/capacityKind" : "Upgrades/productionKind"];

    protected override int Level => Operations.LevelOf(operation);

    /// <summary>
    /// Chosen by the same flag as the subtitle, so the two must change together.
    /// </summary>
    protected override string Benefit =>
        Context.Texts[operation.RaisesCapacity ? "Upgrades/capacity" : "Upgrades/perHour", Money.Short(Operations.BenefitOf(operation))];

    protected override BigAmount? Price => Operations.PriceOf(operation);

    protected override bool IsHighlighted => Operations.Highlighted == operation;

    private Operations Operations => Context.Game.Operations;

    protected override void Buy() => Operations.Buy(operation);
}
