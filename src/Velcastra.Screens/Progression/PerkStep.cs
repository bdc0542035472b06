using Velcastra.Game.Progression;

namespace Velcastra.Screens.Progression;

/// <summary>A perk's percentage now and, below the top level, after the next purchase.</summary>
internal sealed class PerkStep(string id, TextStyle style, Perks perks, Func<Perk> perk) : Widget(id)
{
    public override string ShownText => Write();

    // The font's contextual alternates would join the dashes and the '>' into a solid arrow; a non-joiner between each keeps the
    // dashed line as it is meant to look.
    protected override void Draw(Painter painter) => painter.Text(Area, Write().Replace("-", "-\u200C"), style);

    private string Write()
    {
        var (sign, percent) = (Perks.IsDiscount(perk()) ? '-' : '+', perks.PercentOf(perk()));
        return perks.IsAtTop(perk()) ? $"{sign} {percent}%" : $"{sign} {percent}% -------> {sign} {percent + PerkLevels.PercentEach}%";
    }
}
