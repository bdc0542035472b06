/*
 * Saved as integers, so reordering the members would misread existing saves.
 */
namespace Velcastra.Game.Ads;

public enum PrizeSlotState
{
    Free,
    OnOffer,
    Used,
}
