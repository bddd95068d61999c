using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.UI.Common.Items;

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
        item.IsArch ? "" : T(Invariant($"PopUI/{item.Type.Word}_보유효과{item.Num}"), Plain(item.HoldOption));

    public static string Effect(AccessoryDataClass item) =>
        T(Invariant($"PopUI/{item.Type.Word}_고유효과{item.Num}"), Arguments(item));

    private static object[] Arguments(AccessoryDataClass item)
    {
        float chance = item.EffectChance;
        if (item.IsArch)
            return ArchArguments(item, chance);

        // The strength is a single, and says as many digits as it holds: 11.2, not 11.1999998092651.
        if (item is { Type: var type, Num: 1 } && type == AccessoryType.Earring)
            return [Plain(chance), Plain(item.EffectAtSpeed(Data.Chr_AttackSpeed).ToDouble())];
        return item.Type == AccessoryType.Neck && item.Num == DoubledNecklace
            ? [Plain(chance), Plain(item.Effect), Plain(item.Effect * 2)]
            : [Plain(chance), Plain(item.Effect)];
    }

    private static object[] ArchArguments(AccessoryDataClass item, float chance)
    {
        double Weighted(int weight) => GearBonuses.EighthAccessory(weight, item.Grade, item.Trans);
        if (item.Type == AccessoryType.Earring)
        {
            return [Plain(chance), Plain(Math.Min(chance * 2, SureChance)), Plain(Weighted(GearBonuses.EarringWeight)),
                Plain(Weighted(GearBonuses.EarringWeight)), Plain(ArchEffects.EarringDamage(item)), Plain(ArchEffects.EarringGuard(item))];
        }

        return item.Type == AccessoryType.Ring
            ? [Plain(ArchEffects.RingDoubleChance(item)), Plain(chance * 2), Plain(Weighted(GearBonuses.RingPowerWeight)),
                Plain(Weighted(GearBonuses.RingHpWeight)), Plain(ArchEffects.RingHeal(item))]
            : [Plain(ArchEffects.NeckShield(item)), Plain(ArchEffects.NeckDamage(item)), Plain(Weighted(GearBonuses.NeckPowerWeight)),
                Plain(Weighted(GearBonuses.NeckHpWeight))];
    }
}
