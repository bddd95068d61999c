/*
 * Lists the effects SoundUI_MG can play; a member's name is the library's lookup key, so an
 * unmatched rename brings only a logged warning.
 */
namespace Lunabel.Game.UI.Common.Sound;

/// <summary>Interface effects, named as their recipes.</summary>
public enum UiSound
{
    ButtonClick,
    ChrUpgrade,
    WeaponTrans,
    WeaponUpgrade,
    WeaponCompose,
    WeaponActive,
    EtherGradeUp,
    EtherLevelUp,
    AncGradeUp,
    AncLevelUp,
    SoulGradeUp,
    SoulLevelUp,
    DungeonClear,
    RewardGet,
    Buy,
    GoldBox,
    Inapp,
    AttendStamp,
}
