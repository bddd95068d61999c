/*
 * Shows one small line per table row, in the table's order. The lines read the player's Data
 * through delegates, which decide between a plain name with its chance and a faint name without
 * one.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Game.UI.Modes.Common;

namespace Lunabel.Game.UI.Modes.DayDungeon;

/// <summary>What the lair drops and how often; a drop the player's best stage has not reached yet is greyed.</summary>
internal sealed class DayDungeonDrops() : Section("PopUI/스테이지_획득아이템", [.. Table.Select(Line)])
{
    /// <summary>
    /// Some drops share a chance function: the key takes the spell's, the spirit stone the gold's.
    /// </summary>
    private static readonly (string Icon, string NameKey, int FirstStage, Func<Data_MG, float> Percent)[] Table =
    [
        (Currency.Gold.Icon, "Main/드랍_골드", 0, DayDungeonRules.GoldPercent),
        ("Menu_Spell", "Main/드랍_마법", 0, DayDungeonRules.SpellPercent),
        (Currency.DimensionKey.Icon, "Main/드랍_차원의열쇠", 0, DayDungeonRules.SpellPercent),
        (Currency.SpiritStone.Icon, "Main/드랍_정령석", StageDrops.SpiritStoneStage, DayDungeonRules.GoldPercent),
        (Currency.DimensionCrystal.Icon, "Main/드랍_신비한차원의결정", StageDrops.DimensionCrystalStage, DayDungeonRules.DeepPercent),
        (Currency.HellScroll.Icon, "Main/드랍_심층스크롤", StageDrops.HellScrollStage, DayDungeonRules.DeepPercent),
    ];

    private static Row Line((string Icon, string NameKey, int FirstStage, Func<Data_MG, float> Percent) drop)
    {
        // A best stage equal to FirstStage already unlocks the drop.
        bool Locked() => Data.MaxStage < drop.FirstStage;
        // Truncated to two decimals, not rounded, so 12.349 gives 12.34 and 0.009 gives 0.
        return ModeLine.Small(
            drop.Icon,
            () => (Locked() ? Theme.Faint.Tag() : "") + T(drop.NameKey),
            () => Locked() ? "" : Figures.Percent(MathF.Truncate(drop.Percent(Data) * 100) / 100));
    }
}
