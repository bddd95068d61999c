/*
 * Recomputes the store's derived values from what the player owns and has raised, and writes them
 * back to the same Data_MG. StatusSetting is the full pass: six source setters run first, then the
 * foundations, combat and economy values, and a rank check closes it. Each setter opens its own
 * refresh of Figures, so it can also be called alone, but the three private passes then do not
 * run. BuyStep joins a payment to a full pass, so a bought step shows in the stats as soon as it
 * returns.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats;

/// <summary>Rewrites the store's derived values. Nothing here saves or redraws: whoever changed a value does that.</summary>
public static class StatRefresh
{
    extension(Data_MG data)
    {
        /// <summary>Recomputes everything, then grants at most one pending account rank. Later values read earlier ones.</summary>
        public void StatusSetting()
        {
            // The scope stays open until the method returns, so the rank change at the end still
            // falls inside this refresh.
            using var refresh = data.Figures.Refreshing();
            data.ElementSetting();
            data.TransMagicSetting();
            data.EtherSetting();
            data.BalanceSetting();
            data.AncSetting();
            data.SoulSetting();
            // The foundations come before combat and economy because, among others, the
            // amplification and the core level written there are values that stats are built on.
            RefreshFoundations(data);
            RefreshCombat(data);
            RefreshEconomy(data);
            data.UserExp_Levelup();
        }

        /// <summary>Pays, raises a counter by one and recomputes the stats. False, with nothing changed, when something is short.</summary>
        public bool BuyStep(Cost cost, NumberKey counter)
        {
            // TryPay tests all prices together before it takes the first, so a refusal leaves both
            // the balances and the counter as they were.
            if (!cost.TryPay(data))
                return false;
            // The counter must rise before the refresh, or the stats would be computed from the
            // old step.
            data.Plus(counter, 1);
            data.StatusSetting();
            return true;
        }

        public void ElementSetting()
        {
            using var refresh = data.Figures.Refreshing();
            ElementSource.Of(data).WriteTo(data);
        }

        public void TransMagicSetting()
        {
            using var refresh = data.Figures.Refreshing();
            SpellTraits.WriteTo(data);
        }

        public void EtherSetting()
        {
            using var refresh = data.Figures.Refreshing();
            EtherWeapon.Of(data).WriteTo(data);
        }

        public void BalanceSetting()
        {
            using var refresh = data.Figures.Refreshing();
            Balance.Of(data).WriteTo(data);
        }

        public void AncSetting()
        {
            using var refresh = data.Figures.Refreshing();
            AncientBook.Of(data).WriteTo(data);
        }

        public void SoulSetting()
        {
            using var refresh = data.Figures.Refreshing();
            SoulBinding.Of(data).WriteTo(data);
        }

        public double EtherAbilityStatus(int grade, int level) => EtherAbilities.Value(grade, level, data.EtherAbilityUpgrade);

        // Derives the need from the current rank alone, so it has to run after each change of
        // UserLevel.
        public void UserExp_Set() => data.UserMaxExp = AccountRank.ExperienceNeeded(data.UserLevel);

        /// <summary>Raises the rank by one at most; the surplus waits for the next call.</summary>
        public void UserExp_Levelup()
        {
            // Reaching the need exactly is enough. With 250 experience and a need of 100, one call
            // leaves 150, raises the rank by one and sets the new need; even if 150 covers that
            // too, the next rank waits.
            if (data.UserExp < data.UserMaxExp)
                return;
            data.UserExp -= data.UserMaxExp;
            data.UserLevel++;
            data.UserExp_Set();
        }
    }

    /// <summary>The values that the stats themselves are built on.</summary>
    private static void RefreshFoundations(Data_MG data)
    {
        // The core level on the next line is worked out from this total and limited by
        // MagicCore.Cap, so the total has to be written first.
        data.TotalMagicLevel = RepeatQuests.SpellLevels.Progress(data);
        data.UpgradeMagicCoreLevel = MagicCore.LevelFor(data.TotalMagicLevel, MagicCore.Cap(data));
        data.Chr_MagicTrans = CombatStats.Amplification.Of(data);
        // The cast drops the fraction: 12.9 is stored as 12.
        data.Chr_Resistance = (int)CombatStats.Resistance.Of(data).ToDouble();
        data.TransEffect_Orb1 = GearBonuses.TransEffect(data.OrbData);
        data.TransEffect_Orb2 = GearBonuses.TransEffect(data.OrbData, GearBonuses.OrbTransShare);
        data.TransEffect_Robe1 = GearBonuses.TransEffect(data.RobeData);
        data.TransEffect_Robe2 = GearBonuses.TransEffect(data.RobeData, GearBonuses.RobeTransShare);
    }

    private static void RefreshCombat(Data_MG data)
    {
        data.Chr_Power = PowerAndHealth.Power.Of(data);
        // The new maximum must be stored before the test below, which compares the current health
        // with it. Health of 300 stays 300 under a maximum of 500 and falls to 200 under one of
        // 200.
        data.Chr_MAXHP = PowerAndHealth.MaxHp.Of(data);

        // A larger maximum does not heal, except on the first refresh of a run.
        if (!data.FirstSet || data.Chr_HP > data.Chr_MAXHP)
            data.Chr_HP = data.Chr_MAXHP;
        // Set only after the test that reads it; set earlier, the first refresh would no longer
        // fill the health up to the maximum.
        data.FirstSet = true;

        data.Chr_CritRate = CombatStats.CritRate.Of(data);
        data.Chr_CritPower = CombatStats.CritPower.Of(data);
        data.Chr_AttackSpeed = CombatStats.AttackSpeed.Of(data);
        data.Chr_PenetrationRate = CombatStats.Penetration.Of(data);
        data.Chr_DefenseRate = CombatStats.Defense.Of(data);
        data.Chr_DodgeRate = CombatStats.Dodge.Of(data);
    }

    private static void RefreshEconomy(Data_MG data)
    {
        data.ChrGrade_UpCost = GrowthPrices.CharacterLevel(data);
        (data.ChrTrans_UpCost1, data.ChrTrans_UpCost2) = GrowthPrices.CharacterStep(data.Chr_Trans, data.Chr_Awake);
        data.Get_GoldRate = GainRates.Gold.Of(data);
        data.Get_ItemRate = (float)GainRates.Item.Of(data).ToDouble();
        data.Get_ItemRate2 = (float)GainRates.DeepItem.Of(data).ToDouble();
        data.SpiritGrade_UpCost = GrowthPrices.SpiritLevel(data);
        (data.SpiritTrans_UpCost1, data.SpiritTrans_UpCost2) = GrowthPrices.SpiritStep(data.SpiritTrans);
        data.Get_SpiritStoneRate = GainRates.SpiritStone.Of(data);
        // The character's own stack and the stacks of the purple, red and yellow gems simply add
        // up.
        data.Chr_GemStack = Character.Of(data).GemStack
            + GearBonuses.GemStack(data.PurpleGemData) + GearBonuses.GemStack(data.RedGemData) + GearBonuses.GemStack(data.YellowGemData);
    }
}
