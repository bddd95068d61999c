using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.UI.Common.Items;
using static Lunabel.Game.UI.Common.Figures;

namespace Lunabel.Game.UI.Accessories;

/// <summary>The two lines of an accessory's card: what holding it gives, and its effect in battle.</summary>
internal static class AccessoryLines
{
    /// <summary>The fifth necklace names its effect twice: once as it is, once doubled.</summary>
    private const int DoubledNecklace = 5;

    /// <summary>The eighth earring's effect chance, doubled, never says more than this.</summary>
    private const float SureChance = 100;

    /// <summary>The arch accessories have no holding line: they strengthen her power and health as long as they are owned.</summary>
    public static string Hold(AccessoryDataClass item) =>
        item.IsArch ? "" : T(Invariant($"PopUI/{item.Type.Word}_보유효과{item.Num}"), Rate(item.HoldOption));

    public static string Effect(AccessoryDataClass item) =>
        T(Invariant($"PopUI/{item.Type.Word}_고유효과{item.Num}"), Arguments(item));

    private static object[] Arguments(AccessoryDataClass item)
    {
        float chance = item.EffectChance;
        if (item.IsArch)
            return ArchArguments(item, chance);

        // The strength is a single, and says as many digits as it holds: 11.2, not 11.1999998092651.
        if (item is { Type: var type, Num: 1 } && type == AccessoryType.Earring)
            return [Rate(chance), Rate(item.EffectAtSpeed(Data.Chr_AttackSpeed).ToDouble())];
        return item.Type == AccessoryType.Neck && item.Num == DoubledNecklace
            ? [Rate(chance), Rate(item.Effect), Rate(item.Effect * 2)]
            : [Rate(chance), Rate(item.Effect)];
    }

    private static object[] ArchArguments(AccessoryDataClass item, float chance)
    {
        double Weighted(int weight) => GearBonuses.EighthAccessory(weight, item.Grade, item.Trans);
        if (item.Type == AccessoryType.Earring)
        {
            return [Rate(chance), Rate(Math.Min(chance * 2, SureChance)), Rate(Weighted(GearBonuses.EarringWeight)),
                Rate(Weighted(GearBonuses.EarringWeight)), Rate(ArchEffects.EarringDamage(item)), Rate(ArchEffects.EarringGuard(item))];
        }

        return item.Type == AccessoryType.Ring
            ? [Rate(ArchEffects.RingDoubleChance(item)), Rate(chance * 2), Rate(Weighted(GearBonuses.RingPowerWeight)),
                Rate(Weighted(GearBonuses.RingHpWeight)), Rate(ArchEffects.RingHeal(item))]
            : [Rate(ArchEffects.NeckShield(item)), Rate(ArchEffects.NeckDamage(item)), Rate(Weighted(GearBonuses.NeckPowerWeight)),
                Rate(Weighted(GearBonuses.NeckHpWeight))];
    }
}
