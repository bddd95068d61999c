using Lunabel.Core.Numbers;
using Lunabel.Core.Records;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>What orbs, robes, accessories, passives and gems give to the stats, in percent; 0 for one that is not owned.</summary>
public static class GearBonuses
{
    // The weights of the eighth accessories, which have no holding effect but raise power and health.
    public const int EarringWeight = 10;
    public const int RingPowerWeight = 15, RingHpWeight = 25;
    public const int NeckPowerWeight = 25, NeckHpWeight = 15;

    /// <summary>Penetration for each orb transcendence, and defence for each robe transcendence.</summary>
    public const float OrbTransShare = 0.8f, RobeTransShare = 0.5f;

    private const int PerfectTrans = 15;
    private const int FirstDoubledGear = 22;

    /// <summary>
    /// What owning orb or robe 1 to 25 adds to the collection bonus. The later pieces count twice, their grade share added once
    /// more rather than doubled, which the last digits show: 22 at grade 10 holds 48.400000000000006.
    /// </summary>
    public static double Hold(int number, int grade, int awake)
    {
        bool doubled = number >= FirstDoubledGear;
        double gradeShare = number / 100.0 * grade;
        double hold = (doubled ? 2 * number : number) + gradeShare;
        if (doubled)
            hold += gradeShare;
        return hold + hold * awake;
    }

    public static double Collection(IReadOnlyList<EquipmentRecord> gear)
    {
        double sum = 0;
        for (int i = 0; i < gear.Count; i++)
            sum += gear[i].IsOwned ? Hold(i + 1, gear[i].Grade, gear[i].Awake) : 0;
        return sum;
    }

    /// <summary>Every orb or robe counts, owned or not.</summary>
    public static float TransEffect(IReadOnlyList<EquipmentRecord> gear, float share = 1)
    {
        float sum = 0;
        for (int i = 0; i < gear.Count; i++)
            sum += gear[i].Trans * share;
        return sum;
    }

    /// <summary>An orb's power or a robe's health, raised by the transcendence effect and its rune.</summary>
    public static BigNumber Amplified(BigNumber option, float transEffect, BigNumber rune) => option.RaisedBy(transEffect + rune);

    public static int EighthAccessory(int weight, int grade, int trans)
    {
        int transSteps = trans + 1 + Math.Max(trans - 7, 0) + 2 * Math.Max(trans - 10, 0) + (trans == PerfectTrans ? 10 : 0);
        return weight * (2 * transSteps + grade + 1);
    }

    public static int Eighth(IReadOnlyList<AccessoryDataClass> accessories, int weight) =>
        accessories[^1] is { IsOwned: true } eighth ? EighthAccessory(weight, eighth.Grade, eighth.Trans) : 0;

    public static double Held(IReadOnlyList<AccessoryDataClass> accessories, int number) =>
        accessories[number - 1] is { IsOwned: true } accessory ? accessory.HoldOption : 0;

    public static BigNumber Held(IReadOnlyList<PassiveDataClass> passives, int number) =>
        passives[number - 1] is { IsOwned: true } passive ? passive.Option : 0;

    /// <summary>Null when nothing is selected, or when a save points outside the list.</summary>
    public static T? Selected<T>(IReadOnlyList<T> records, int number)
        where T : class => number >= 1 && number <= records.Count ? records[number - 1] : null;

    public static int GemStack(IReadOnlyList<GemDataClass> gems)
    {
        int sum = 0;
        for (int i = 0; i < gems.Count; i++)
            sum += gems[i].IsOwned ? gems[i].HoldOption : 0;
        return sum;
    }
}
