/*
 * Keys of the sound effects; a member without an arm in SoundTable.TakesOf throws there.
 */
namespace Velcastra.Screens.Audio;

public enum Sound
{
    Click,
    Tap,
    Purchase,
    Refusal,
    Collect,
    LevelUp,
    Reward,
    TaskDone,
    Hire,
    Puff,
    Prestige,
    WheelTick,
    CardFlip,
    Alarm,
    Loss,
    DesignerStep,
    DesignerOption,
    Shutter,
}
