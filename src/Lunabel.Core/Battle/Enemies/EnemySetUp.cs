/*
 * Builds one enemy's sheet from its spawn, by way of the set-up that belongs to the mode. Later
 * steps read what earlier ones left on the sheet: the affixes may look at the soldier flag, the
 * tuning and the statistics look at the affixes, and a healer's power looks at its health. The
 * growth formulas stand apart from these steps, so that a mode's tuning can work out a health of
 * its own with them.
 */
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Numbers;
using Lunabel.Core.Stats;

namespace Lunabel.Core.Battle.Enemies;

/// <summary>Decides an enemy's affixes, then its statistics, then what it can drop. <see cref="ModeSetUps"/> holds the numbers.</summary>
public static class EnemySetUp
{
    private const double HealerPowerOfHealth = 0.03;

    public static EnemySheet EnemySet(EnemySpawn spawn) => EnemySet(spawn, new EnemySheet());

    /// <summary>Fills a sheet that no enemy reads any more, leaving nothing of what it held.</summary>
    public static EnemySheet EnemySet(EnemySpawn spawn, EnemySheet sheet)
    {
        var mode = ModeSetUps.For(spawn);
        sheet.Clear();
        // This follows the clearing, which would wipe the flag, and precedes the affixes, because
        // the ladder gives a soldier a set one.
        sheet.DarkinSoldier_Active = RollsSoldier(spawn);
        var basis = EnemyBasis.Draw(spawn.Kind, spawn.Random);
        mode.Affixes?.Invoke(new AffixGiver(spawn, sheet));

        basis = mode.Tune?.Invoke(spawn, sheet.Affixes, basis) ?? basis;
        int level = mode.Level(spawn.Data);
        SetHealthAndPower(sheet, spawn, mode, basis, level);
        SetSpeeds(sheet, spawn, mode, basis);
        SetRates(sheet, basis, level);
        sheet.Drops = mode.Drops(spawn, sheet.Affixes, level);

        // Decay comes last, so a healer's power still stems from the health before it.
        if (ModeRules.Of(spawn.Mode).Enemies.Decays)
            sheet.Enemy_MAXHP = sheet.Enemy_MAXHP.LoweredBy(SkillBonuses.Decay(spawn.Data.ChaosSkill[3]));
        return sheet;
    }

    /// <summary>The chance in a million that a rusher comes as a Darkin soldier.</summary>
    public static float SoldierRate(StageLuck luck)
    {
        var data = luck.Data;
        // The deep stages start from a flat 200, and the season factor does not touch them.
        if (data.IsInDeepStages)
            return luck.ByTime(luck.WithDeepRate(200));
        if (data.SelectStage < StageDrops.DimensionCrystalStage)
            return 0;

        return luck.ByTime(luck.WithDeepRate(40 + 10 * StageDrops.SoldierSteps(data.SelectStage))) * luck.SeasonFactor;
    }

    /// <summary>
    /// The level adds a thirtieth of the basis each time, and the exponent compounds 3.5 percent a
    /// step on top. A basis of 300 with both at 30 gives 600 times 1.035 to the 30th.
    /// </summary>
    internal static BigNumber HealthAt(double basis, int level, int exponent) =>
        BigNumber.Truncate((basis + basis / 30 * level) * BigNumber.Pow(1.035f, exponent));

    internal static BigNumber PowerAt(float basis, int level) => BigNumber.Truncate(basis * BigNumber.Pow(1.033f, level));

    /// <summary>
    /// The rate grows by its whole basis every span of levels, and a boost adds a third of the
    /// result: basis 20, span 100 and level 50 give 30, or 40 boosted.
    /// </summary>
    internal static float RateAt(float basis, int level, int span, bool boosted)
    {
        float rate = basis + basis / span * level;
        return boosted ? rate + rate / 3 : rate;
    }

    /// <summary>
    /// The tests stop at the first that fails, so only a rusher on the ladder uses up a random
    /// number here.
    /// </summary>
    private static bool RollsSoldier(EnemySpawn spawn) => spawn.Kind == EnemyKind.Rush && ModeRules.Of(spawn.Mode).IsLadder
        && SoldierRate(new StageLuck(spawn.Data, spawn.PreviousSeconds)) >= spawn.Random.Roll(1_000_000);

    private static void SetHealthAndPower(EnemySheet sheet, EnemySpawn spawn, ModeSetUp mode, in EnemyBasis basis, int level)
    {
        var data = spawn.Data;
        var health = HealthAt(basis.Health, level, level);
        if (sheet.Affixes[Affix.HP])
            health += health / mode.HealthAffixDivisor;
        health = BattleBonuses.EnemyHealthDown.Lower(data, health);
        // A fixed health replaces the whole result, so level, affix, reduction and factor have no
        // say in it.
        sheet.Enemy_MAXHP = basis.FixedHealth ?? health * basis.HealthFactor;

        // A healer ignores the drawn power and takes 3 percent of its finished health, so whatever
        // changed that health changes its power too.
        var power = spawn.Kind == EnemyKind.Buff ? sheet.Enemy_MAXHP * HealerPowerOfHealth : PowerAt(basis.Power, level);
        if (sheet.Affixes[Affix.Power])
            power += power / mode.PowerAffixDivisor;
        sheet.Enemy_Power = BattleBonuses.EnemyPowerDown.Lower(data, power) * basis.PowerFactor;
    }

    private static void SetSpeeds(EnemySheet sheet, EnemySpawn spawn, ModeSetUp mode, in EnemyBasis basis)
    {
        var data = spawn.Data;
        float attack = basis.AttackSpeed * (sheet.Affixes[Affix.Speed] ? mode.SpeedAffixFactor : 1);
        sheet.Enemy_AttackSpeed = attack.LoweredBy(data.AbilityOption18_EnemySpeed).LoweredBy((float)data.Neck(2).OwnedHoldOption);

        float move = basis.MoveSpeed * (sheet.Affixes[Affix.Move] ? mode.SpeedAffixFactor : 1);
        // The bonus is added last, so neither the affix nor the reductions scale it.
        sheet.Enemy_MoveSpeed = (float)BattleBonuses.EnemyMoveDown.Lower(data, move).ToDouble() + basis.MoveBonus;
    }

    private static void SetRates(EnemySheet sheet, in EnemyBasis basis, int level)
    {
        var affixes = sheet.Affixes;
        sheet.Enemy_DefenseRate = basis.FixedDefense ?? RateAt(basis.Defense, level, basis.DefenseSpan, affixes[Affix.DefenseRate]);
        sheet.Enemy_PenetrationRate = RateAt(basis.Penetration, level, EnemyBasis.UsualSpan, boosted: false);
        sheet.Enemy_CritDefenseRate = RateAt(basis.CritDefense, level, EnemyBasis.UsualSpan, affixes[Affix.CritDefenseRate]);
    }
}
