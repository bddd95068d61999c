/*
 * Turns an orb or robe record into what its card shows, with Look passing the members below on as
 * functions of the record. The item's number picks its name, picture and colour. Rank tests
 * ownership, then Grade, Trans and Awake, so a later stage shows only once the earlier one is
 * full.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Common.Items;

/// <summary>How an orb or a robe is named and pictured.</summary>
public static class GearNames
{
    public static ItemLook<EquipmentRecord> Look { get; } =
        new(item => item.Art, item => item.Title, item => item.TierColor) { Count = item => item.Rank };

    extension(EquipmentRecord item)
    {
        // The inner text, chosen by the item's number, fills the place in the outer orb or robe
        // text.
        public string Title => T(item is OrbDataClass ? "PopUI/장비_오브명칭" : "PopUI/장비_의상명칭", T($"PopUI/장비_컨셉{item.Num}"));

        public string Art => item is OrbDataClass ? $"Orb/Orb{item.Num}" : $"{item.Num}";

        public string Tier => T("PopUI/장비_단계표시", item.Num);

        // The first bound that holds wins, so 13 takes Rarities[2], 14 takes Rarities[3], and 21
        // or more is white.
        public SKColor TierColor => item.Num switch
        {
            <= 10 => Theme.Rarities[0],
            <= 13 => Theme.Rarities[2],
            <= 16 => Theme.Rarities[3],
            <= 18 => Theme.Rarities[4],
            <= 20 => Theme.Rarities[5],
            _ => Theme.White,
        };

        /// <summary>How far it has been raised; empty when it is not owned.</summary>
        public string Rank => item switch
        {
            { IsOwned: false } => "",
            { Grade: < EquipmentRecord.MaxGrade } => $"+{item.Grade}",
            { Trans: 0 } => "MAX",
            { Trans: < EquipmentRecord.MaxTrans } => $"MAX+{item.Trans}",
            { Awake: 0 } => "ULTIMATE",
            { Awake: < EquipmentRecord.MaxAwake } => $"ULTIMATE+{item.Awake}",
            _ => "ARCH",
        };
    }

    extension(GearSet gear)
    {
        public string Option1Name => T(gear.IsOrbs ? "PopUI/장비_공격력" : "PopUI/장비_체력");

        public string Option2Name => T(gear.IsOrbs ? "PopUI/장비_방어관통률" : "PopUI/장비_피해감소율");
    }
}
