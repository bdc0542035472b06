/*
 * Numbers the features from 1; PhoneDesign's sorted set follows this order.
 */
namespace Velcastra.Game.Designer;

public enum Feature
{
    Fingerprint = 1,
    FaceUnlock,
    Waterproof,
    WirelessCharging,
    FastCharging,
    StereoSound,
    DualSim,
    TapToPay,
    Stylus,
    VoiceAssistant,
}
