/*
 * Fills in the shared upgrade row for one staff role, with a portrait that opens the renaming of
 * that person. The base class asks the overrides for text, level and price through lambdas, and
 * they read the game's staff and names at each call. Availability steers the whole row: the base
 * shows the benefit and picks the open or locked button by it, and here it governs the pencil
 * badge and the portrait's fade.
 */
using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>A role and the person who fills it, under a lock until the role before it is complete.</summary>
internal sealed class StaffRow : UpgradeRow
{
    private readonly StaffRole role;

    public StaffRow(ScreenContext context, StaffRole role)
        : base(context, "staff", role.Row, context.Game.Staff.Reveal, namesTitle: true)
    {
        this.role = role;
        Children.Add(
        [
            new Clickable(IdOf("edit"))
            {
                X = PictureX,
                Y = PictureY,
                Pressed = () => context.Game.StaffNames.Open(role),
                Children = { new Drawn(DrawPortrait), EditBadge(() => IsAvailable) },
            },
            Description(context.Term($"JobLine/{role.Job}")),
        ]);
    }

    protected override string Title => Context.Game.StaffNames.NameOf(role);

    protected override string Subtitle => Context.Texts[role.NameTermFor(Context.Game.Founder.Gender)];

    protected override int Level => Staff.LevelOf(role);

    /// <summary>
    /// The order matters: null, meaning no further benefit, must be caught first, as the later arms
    /// accept anything. With a perk of 20 the text gets the benefit and 20; with 0 it falls through
    /// to the plain text per tap.
    /// </summary>
    protected override string Benefit => Staff.BenefitOf(role) switch
    {
        null => Context.Texts["Mission/completed"],
        var benefit when Staff.PerkPercent > 0 => Context.Texts["Upgrades/withPerk", benefit, Staff.PerkPercent],
        var benefit => Context.Texts["Upgrades/perTap", benefit],
    };

    protected override BigAmount? Price => Staff.PriceOf(role);

    protected override bool IsHighlighted => Staff.Highlighted == role;

    protected override bool IsAvailable => Staff.IsAvailable(role);

    private Staff Staff => Context.Game.Staff;

    protected override void Buy() => Staff.Buy(role);

    private void DrawPortrait(Painter painter, SKRect area)
    {
        // Held until the method ends, so that it covers the portrait drawn below.
        using var fade = painter.Fade(IsAvailable ? 1 : 0.4f);
        new StaffFigure(role, Context.Game.Founder.Gender).DrawPortrait(painter, area, PictureRadius);
    }
}
