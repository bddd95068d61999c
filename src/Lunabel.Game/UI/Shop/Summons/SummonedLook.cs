using Lunabel.Core.Records;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;

namespace Lunabel.Game.UI.Shop.Summons;

/// <summary>How something that can be summoned is pictured and named, in the language of the moment.</summary>
/// <param name="Classing">Its tier, or whether it is cast or passive.</param>
internal sealed record SummonedLook(string Art, Func<string> Naming, Func<string> Classing, SKColor Color)
{
    public string Name => Naming();

    public string Class => Classing();

    public static SummonedLook Of(ItemRecord item) => item switch
    {
        EquipmentRecord gear => new(gear.Art, () => gear.Title, () => gear.Tier, gear.TierColor),
        MagicDataClass spell => new(spell.Icon, () => spell.Title, () => T("PopUI/소환_액티브마법"), Theme.Sky),
        PassiveDataClass passive => new(passive.Icon, () => passive.Title, () => T("PopUI/소환_패시브마법"), Theme.Rarities[1]),
        _ => throw new ArgumentException("It cannot be summoned.", nameof(item)),
    };
}
