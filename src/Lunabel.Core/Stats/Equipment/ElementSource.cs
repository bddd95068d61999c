/*
 * Derives the element source's prices and stat bonuses from its grade and awakening step. Of reads
 * those two numbers from the player data, and WriteTo stores the results there, along with the
 * bonuses of the elements in the two slots. BoundBonus reads the stored slot bonuses instead of
 * computing them, so WriteTo must run after a change of awakening or slot before its answer is
 * current.
 */
using Lunabel.Core.Store;
using static System.Math;

namespace Lunabel.Core.Stats.Equipment;

/// <summary>The element source at one grade and awakening step. Preview another with <c>with</c>.</summary>
public readonly record struct ElementSource(double Grade, double Trans)
{
    public const int MaxTrans = 60;

    // What awakening brings once it is above each of these.
    public const int SecondElementAbove = 15, MagicAbove = 30, SecondMagicAbove = 45;

    private static readonly int[] CrystalPercentAtStop = [100, 122, 167];

    public bool IsUnlocked => Trans >= 1 || Grade >= 1;

    public double Power => Bonus(250);

    public double Hp => Bonus(500);

    public double Penetration => (Trans + 1) * 7;

    public double Defense => Penetration;

    /// <summary>An element shot's damage, in percent of the spell that it is measured by.</summary>
    public int MagicPercent => (int)Trans * 2 - 52;

    public double GradeMagicStones => Truncate((StatMath.LevelCostCore(Trans + 26, Grade) * 2.1).RaisedBy(Trans) * 0.7 * 0.8);

    public double GradeElementStones => Truncate(Truncate((Grade + 1 + Trans * 100) * Pow(2, Trans) * 100 * 0.75) * 0.7);

    public double AwakeningTransStones => Truncate((100 + Trans * 10) * 0.7 * 0.8);

    /// <summary>
    /// Adds a quarter to the base, then applies two cuts, dropping fractions each time: a base of
    /// 61 becomes 76, then 57, then 39.
    /// </summary>
    public double AwakeningCrystals => Truncate(Truncate((CrystalBase + Truncate(CrystalBase * 0.25)) * 0.75) * 0.7);

    public Cost GradeCost => [new(Currency.MagicStone, GradeMagicStones), new(Currency.ElementStone, GradeElementStones)];

    public Cost AwakeningCost =>
        [new(Currency.TransStone, AwakeningTransStones), new(Currency.ElementCrystal, AwakeningCrystals)];

    /// <summary>Grows fivefold every three steps, with two stops between.</summary>
    private double CrystalBase
    {
        get
        {
            // Guards the cast and the table lookup below, since a negative, fractional or too high
            // step has no entry; such a step gets a flat 50.
            if (Trans is < 0 or > MaxTrans || !double.IsInteger(Trans))
                return 50;
            var (rounds, stop) = DivRem((int)Trans, 3);
            // Multiplies before the whole-number division so the percentage is not lost: step 4
            // has one round and stop 1, giving 10 * 5 * 122 / 100 = 61.
            return 10 * (long)Pow(5, rounds) * CrystalPercentAtStop[stop] / 100;
        }
    }

    public static ElementSource Of(Data_MG data) => new(data.ElementGrade, data.ElementTrans);

    /// <summary>The damage bonus in percent that the player's two slots together give for one element.</summary>
    public static double BoundBonus(Data_MG data, Element element)
    {
        if (!Of(data).IsUnlocked)
            return 0;
        // One element in both slots counts twice, once at each slot's own rate.
        double first = data.ElementStatus1 == (int)element ? data.ElementOption_Element : 0;
        double second = data.ElementStatus2 == (int)element ? data.ElementOption_Element2 : 0;
        return first + second;
    }

    public double FirstSlotBonus(Element element) => element switch
    {
        Element.Fire => 10 + Trans * 5,
        Element.Water or Element.Light => 14 + Trans * 7,
        Element.Dark => 11 + Trans * 5.5,
        _ => 0,
    };

    public double SecondSlotBonus(Element element) => Truncate(FirstSlotBonus(element) * 0.5);

    internal void WriteTo(Data_MG data)
    {
        data.ElementGrade_UpCost1 = GradeMagicStones;
        data.ElementGrade_UpCost2 = GradeElementStones;
        data.ElementTrans_UpCost1 = AwakeningTransStones;
        data.ElementTrans_UpCost2 = AwakeningCrystals;
        data.ElementReset_Cost = Truncate(AwakeningCrystals / 1000) + 1;
        data.ElementOption_Power = Power;
        data.ElementOption_Hp = Hp;
        data.ElementOption_PenetraionRate = Penetration;
        data.ElementOption_DefenseRate = Defense;
        data.ElementOption_Element = FirstSlotBonus((Element)data.ElementStatus1);
        data.ElementOption_Element2 = SecondSlotBonus((Element)data.ElementStatus2);
    }

    private double Bonus(double start)
    {
        // Each awakening doubles the bonus and each grade adds half a percent of it: from 250,
        // step 3 and grade 100 give 2000 + 1000 = 3000.
        double bonus = Pow(2, Trans) * start;
        return (bonus + bonus / 200 * Grade).CutToTenths();
    }
}
