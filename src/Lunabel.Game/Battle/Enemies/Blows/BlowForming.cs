/*
 * Works out a blow's damage and the mage's chance to dodge it, in two passes over the same Blow.
 * Blow.EnemyAttack calls Form for every attack and then Prepare, except for a Buff enemy, which
 * heals its allies instead. Form settles the damage and the strike, curse and skill flags; Prepare
 * reads those flags, sets the dodge, decides on the bomb and changes the damage further. Both also
 * write to the enemy itself (stacks, skill count, speed, penetration), so each must run only once
 * per attack.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;

namespace Lunabel.Game.Battle.Enemies.Blows;

/// <summary>How hard a blow is meant to be, and how hard to dodge.</summary>
internal static class BlowForming
{
    private const int AttacksPerCurse = 3;
    private const int WorldBossFrenzySeconds = 30;

    /// <summary>
    /// Blow is a struct, so it is taken by ref: on a copy, the damage, dodge and flags set here
    /// would be lost to the caller.
    /// </summary>
    extension(ref Blow blow)
    {
        public void Form()
        {
            blow.Damage = blow.Rules.Enemies.Power switch
            {
                BlowPower.WorldBossShare => blow.WorldBossDamage(),
                BlowPower.ChaosShare => blow.ChaosDamage(),
                _ => blow.RollPower().RaisedBy(blow.BalancePenalty()),
            };
            // Comes before the two reductions below, so that they weaken a strike's extra damage
            // too.
            blow.AddAffixes();

            if (blow.Enemy.Marks.Has(EtherAbility.FlameWeakens))
                blow.Damage = blow.Damage.LoweredBy(blow.Data.Ether(EtherAbility.FlameWeakens));
            blow.Damage = blow.Damage.LoweredBy(SkillBonuses.Decay(blow.Data.ChaosSkill[3]));

            if (blow.Enemy.IsWorldBoss)
                blow.CountToSkill();
            // Ten percent for each guardian stack: 3 stacks turn 100 into 130.
            if (blow.Enemy is { IsBoss: true, Rules.Enemies.Guardians: true, LineBossIndex: 2 })
                blow.Damage = blow.Damage.RaisedBy(blow.Enemy.Stacks.Guardian * 10);
        }

        public void Prepare()
        {
            blow.Dodge = blow.Data.Chr_DodgeRate;
            blow.PrepareWorldBoss();
            blow.SoftenByAccessories();
            blow.PrepareMode();
            // Has to precede the accessories' turn, since it sets IsBomb, which CanBeAnswered
            // reads.
            blow.PrepareAffixes();
            if (blow.CanBeAnswered)
                blow.Battle.Accessories.HitEarring_Active(blow.Enemy);
            // Stands last, to override whatever the steps above made of the dodge.
            if (blow.Enemy.Affixes[Affix.PenetrateRate])
                blow.Dodge = 0;
        }

        /// <summary>A share of her health, so that the fight lasts about as long for everyone.</summary>
        private BigNumber WorldBossDamage()
        {
            var data = blow.Data;
            var damage = (blow.WorldBoss, blow.Enemy.Enemy_Type) switch
            {
                (WorldBossKind.Reaper, EnemyKind.Boss) => Growing(data.Chr_MAXHP, 6.5f),
                (WorldBossKind.Demon, EnemyKind.Boss) => Growing(data.Chr_MAXHP, 5),
                (WorldBossKind.Sorceress, EnemyKind.Boss) => Growing(data.Chr_MAXHP, 5.5f),
                (WorldBossKind.Sorceress, EnemyKind.Shot) => Growing(data.Chr_MAXShield * 5 + data.Chr_MAXHP, 5),
                _ => blow.RollPower(),
            };
            // With a time stack of 2 the reaper's share is 1 + 2 * 6.5 = 14 percent of her full
            // health, here 23.8 percent, and 80.92 once WorldBoss_Time is 30 or less.
            damage = damage * 1.7 * (data.WorldBoss_Time <= WorldBossFrenzySeconds ? 3.4 : 1);
            return BattleBonuses.EnemyPowerDown.Lower(data, blow.Enemy.Affixes[Affix.Power] ? damage * 2 : damage);

            BigNumber Growing(BigNumber health, float percentPerStack) => health / 100 * (1 + data.WorldBoss_TimeStack * percentPerStack);
        }

        private BigNumber ChaosDamage()
        {
            var (enemy, level) = (blow.Enemy, blow.Data.ChaosLevel);
            // The inner division drops its remainder, so the share jumps at levels 4, 9, 14: level
            // 3 gives 6 + 5 + 0 = 11 percent of her full health, level 4 gives 8 + 5 + 5 = 18.
            var damage = blow.Data.Chr_MAXHP / 100 * (2 * level + 5 + 5 * ((level + 1) / 5));
            // Lesser enemies deal 12 percent of the boss's share. Ruin counts only without rage or
            // spirit, and its two raises multiply: 7 stacks give 1.3 * 1.7 = 2.21 times.
            if (!enemy.IsBoss)
                damage = damage / 100 * 12;
            else if (enemy.Affixes[Affix.ChaosRage] || enemy.Affixes[Affix.ChaosSpirit])
                damage = damage.RaisedBy(10);
            else if (enemy.Affixes[Affix.ChaosRuin])
                damage = damage.RaisedBy(30).RaisedBy(enemy.Stacks[Affix.ChaosRuin] * 10);
            return BattleBonuses.EnemyPowerDown.Lower(blow.Data, enemy.Affixes[Affix.Power] ? damage + damage / 3 : damage);
        }

        // In percent, and rolled anew for each blow; 0 while BalanceChaos is below 1.
        private double BalancePenalty()
        {
            var data = blow.Data;
            return data.BalanceChaos < 1
                ? 0
                : Balance.Of(data).ChaosPenalty(data.BalanceChaos, data.BalanceAbilityGrade) * Balance.RollChaosShare(data.Random);
        }

        private void AddAffixes()
        {
            var (enemy, data) = (blow.Enemy, blow.Data);
            blow.Damage = blow.Damage.RaisedBy(enemy.Attack.RageBonus);

            // The stack remembers a strike, so that none follows another.
            blow.IsStrike = enemy.Affixes[Affix.Strike] && enemy.Stacks[Affix.Strike] == 0 && data.Random.Chance(25);
            enemy.Stacks[Affix.Strike] = blow.IsStrike ? 1 : 0;
            // Added after the rage bonus, which therefore doesn't raise it. With 1000 health and
            // 200 shield it is 1600 / 100 * 15 = 240.
            if (blow.IsStrike)
                blow.Damage += (data.Chr_MAXShield * 3 + data.Chr_MAXHP) / 100 * 15;

            // Runs 1, 2, 0, so every third attack curses. Without the affix the stack stays 0,
            // which is why the next line must ask for the affix as well.
            enemy.Stacks[Affix.Curse] = (enemy.Stacks[Affix.Curse] + 1) % AttacksPerCurse;
            blow.IsCurse = enemy.Affixes[Affix.Curse] && enemy.Stacks[Affix.Curse] == 0;
        }

        /// <summary>Every fifth attack of the reaper and the demon is their skill. The reaper takes a run-up for it.</summary>
        private void CountToSkill()
        {
            var boss = blow.Enemy;
            if (blow.WorldBoss is not (WorldBossKind.Reaper or WorldBossKind.Demon))
                return;

            // The reaper starts at 5 (AttackCycle.Reset), so its first attack counts 6 and is a
            // skill; hence the >= below. After that the fourth attack is the run-up and the fifth
            // the skill.
            int count = ++boss.Attack.SkillStack;
            if (blow.WorldBoss == WorldBossKind.Reaper && count == Blow.AttacksPerSkill - 1)
            {
                boss.Sheet.Enemy_MoveSpeed = WorldBossRecord.ReaperSpeed(20);
                boss.Attack.BossBack();
                boss.Effects.Play(EnemyEffect.WorldBossSkillActive2Effect);
            }
            else if (blow.WorldBoss == WorldBossKind.Reaper)
            {
                // Also ends the run-up's speed, on the attack after it.
                boss.Sheet.Enemy_MoveSpeed = WorldBossRecord.ReaperSpeed(1.95f) * (boss.Affixes[Affix.Move] ? 2 : 1);
            }

            blow.IsSkill = count >= Blow.AttacksPerSkill;
            if (blow.IsSkill)
                boss.Attack.SkillStack = 0;
        }

        private void PrepareWorldBoss()
        {
            // A dodge of 40 becomes 8, or 4 against the skill.
            if (blow.WorldBoss == WorldBossKind.Demon)
                blow.Dodge /= blow.IsSkill ? 10 : 5;
            // A tenth of the health and shield she has now, not of their maximum.
            if (blow.IsReaperSkill)
                (blow.Dodge, blow.Damage) = (0, blow.Damage + (blow.Data.Chr_HP + blow.Data.Chr_Shield) / 10);
            if (blow.IsSkill)
                blow.Enemy.Effects.Play(EnemyEffect.WorldBossSkillActiveEffect);
        }

        private void SoftenByAccessories()
        {
            var earring = blow.Data.Earring(8);
            // Rolled out of 1000: an EffectChance of 50 succeeds 100 times in 1000.
            if (earring.IsOwned && blow.Data.Random.Chance(earring.EffectChance * 2, sides: 1000))
                blow.Damage *= (100 - ArchEffects.EarringGuard(earring)) / 100f;
            if (blow.Enemy is { IsBoss: false, Attack.IsRanged: true })
                blow.Damage = BattleBonuses.RangedDamageDown.Lower(blow.Data, blow.Damage);
        }

        /// <summary>The penetration gained here stays with the enemy, and so grows with every attack.</summary>
        private void PrepareMode()
        {
            var (enemy, data) = (blow.Enemy, blow.Data);
            if (blow.IsDragon)
                blow.Battle.Enemies.BlowEffects.DragonBreath();
            if (enemy is { IsBoss: true, Rules.Enemies.LoudBosses: true })
                Play(BattleSound.Earring3_Active);

            // At burning index 2 the damage is multiplied by 100.
            if (blow.Rules.IsLadder && data.StageBurningIndex >= 1 && !enemy.IsBoss)
            {
                enemy.Sheet.Enemy_PenetrationRate += data.StageBurningIndex * 500;
                (blow.Dodge, blow.Damage) = (0, blow.Damage * BigNumber.Pow(10, data.StageBurningIndex));
            }

            var rules = blow.Rules.Enemies;
            // Only the first rule that fits applies. The deep stages' share of health is added
            // after the burning factor, and so isn't multiplied by it.
            if (blow.Rules.IsLadder && data.IsInDeepStages)
                (blow.Dodge, blow.Damage) = (blow.Dodge / 2, blow.Damage + data.Chr_MAXHP * (enemy.IsBoss ? 0.14 : 0.07));
            else if (rules.ResistanceShortfall)
                enemy.Sheet.Enemy_PenetrationRate += data.ResistanceShortfall * 10;
            else if (rules.DodgeDivisor > 1)
                blow.Dodge /= rules.DodgeDivisor;
        }

        private void PrepareAffixes()
        {
            var (enemy, battle) = (blow.Enemy, blow.Battle);
            if (enemy.Affixes[Affix.SoulSlash])
                blow.Dodge *= 0.3;

            // AffixStacks.Step adds one charge a second up to this mark. The charge is spent
            // before the dodge is rolled.
            blow.IsBomb = enemy.Stacks[Affix.LightningBomb] >= AffixStacks.FullLightning;
            if (blow.IsBomb)
                enemy.Stacks[Affix.LightningBomb] = 0;
            if (blow.IsBomb || blow.IsCurse)
            {
                blow.Dodge = 0;
                battle.Shield.HpDrawType_Shield_Off();
            }

            if (blow.IsCurse)
            {
                battle.Magic.ExploreBossBuffRemove();
                MageHarm.Announce(battle, "PopUI/탐험_버프해제디버프");
                enemy.Marks.RollArtifactA7();
            }

            // Two stacks make 60: damage 100 becomes 160, and a dodge of 40 becomes 16.
            int fury = enemy.Stacks[Affix.UndyingRage] * 30;
            (blow.Damage, blow.Dodge) = (blow.Damage.RaisedBy(fury), blow.Dodge.LoweredBy(fury));
        }
    }
}
