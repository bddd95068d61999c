namespace Lunabel.Core.Records;

/// <summary>
/// The battle numbers of the three arch accessories beside their chance, each a little higher once the last arch step is taken.
/// In percent. The battle uses them and the cards say them.
/// </summary>
public static class ArchEffects
{
    private const int LastStepChance = 7;
    private const int LastStepNeckDamage = 15;

    /// <summary>The earring's added damage on a hit that it answers.</summary>
    public static int EarringDamage(AccessoryDataClass earring) => IsComplete(earring) ? 40 : 30;

    /// <summary>How much less of a blow reaches her when the earring answers it.</summary>
    public static int EarringGuard(AccessoryDataClass earring) => IsComplete(earring) ? 35 : 30;

    /// <summary>Of her missing health, healed when the ring answers a blow.</summary>
    public static int RingHeal(AccessoryDataClass ring) => IsComplete(ring) ? 10 : 8;

    /// <summary>The chance that the ring's shot strikes twice.</summary>
    public static double RingDoubleChance(AccessoryDataClass ring) => (double)ring.EffectChance + LastStep(ring);

    /// <summary>The necklace's shield, of her health.</summary>
    public static double NeckShield(AccessoryDataClass necklace) => (double)necklace.EffectChance + LastStep(necklace);

    /// <summary>The necklace's added damage against an enemy at full health, falling with the health it has left.</summary>
    public static float NeckDamage(AccessoryDataClass necklace) =>
        necklace.EffectChance * 2 + (IsComplete(necklace) ? LastStepNeckDamage : 0);

    private static bool IsComplete(AccessoryDataClass item) => item.Trans == item.MaxTrans;

    private static int LastStep(AccessoryDataClass item) => IsComplete(item) ? LastStepChance : 0;
}
