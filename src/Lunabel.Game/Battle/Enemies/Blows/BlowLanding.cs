/*
 * Resolves an enemy's blow against the mage by passing one mutable Blow through a chain of steps.
 * Land is the entry point: defence scales Damage, shares of her health are added on top, and the
 * sum goes to her shield if it is up, otherwise to her health. Each step reads the Damage that the
 * last one left, so their order decides the result. MageHarm changes shield and health without
 * testing for death, so Land makes that test once the strike is done.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Enemies.Blows;

/// <summary>What a blow does once she has failed to dodge it.</summary>
internal static class BlowLanding
{
    private const int MostEtherStacks = 5;
    private const int FirstGuardianSlot = 3, SecondGuardianSlot = 4;
    private const float SkillDelaySeconds = 2.5f;

    /// <summary>
    /// By ref, because the steps write Damage to the caller's own blow; on a copy, each change
    /// would be lost to the next step.
    /// </summary>
    extension(ref Blow blow)
    {
        public void Land()
        {
            blow.FeedChaosRage();
            blow.MeetDefense();
            blow.AddAffixWounds();
            // A strike on the shield counts as landed whether or not the shield holds; only
            // StrikeHealth can return false, which skips the impact, the debuffs and the damage
            // number.
            bool landed = blow.Battle.Shield.IsUp ? blow.StrikeShield() : blow.StrikeHealth();

            blow.Enemy.Stacks.TryGrow(Affix.Rage, percent: 25);
            if (blow.Enemy is { IsBoss: true, Rules.Enemies.Guardians: true })
                blow.ChargeOtherGuardian();
            if (landed)
            {
                blow.ShowImpact();
                blow.WorldBossDebuffs();
                blow.Battle.Numbers.ChrDamageDraw(blow.Damage, ChrNumber.Hit);
            }

            // Tested before the ring's heal, so that heal cannot avert a defeat. The shield's path
            // needs the test too, since a broken shield passes its excess on to her health.
            if (blow.Data.Chr_HP <= 0)
                blow.Battle.Mode.Defeat();
            blow.HealByArchRing();
        }

        private void FeedChaosRage()
        {
            // With 4 stacks and 1000 health missing this gives 20, or 10 in late chaos, before
            // WeakenedHeal.
            var heal = blow.Enemy.MissingHealth * (blow.Enemy.Stacks[Affix.ChaosRage] * (blow.Data.IsLateChaos ? 0.0025 : 0.005));
            if (heal > 0)
                blow.Enemy.Heal(blow.Data.WeakenedHeal(heal));
        }

        private void MeetDefense()
        {
            var (enemy, data) = (blow.Enemy, blow.Data);
            if (enemy.Marks.Neck6Active_On)
                enemy.Sheet.Enemy_PenetrationRate -= data.Neck(6).Effect;
            // Penetration 30 against defence 50 leaves 80 of 100 damage. Defence more than 100
            // points above penetration would turn the damage negative, so a floor follows.
            if (!blow.Rules.IsRanked)
                blow.Damage += blow.Damage * (enemy.Sheet.Enemy_PenetrationRate / 100 - data.Chr_DefenseRate / 100);
            blow.AtLeastOne();

            if (data.EvolvedEther(EtherAbility.StruckStacks) > 0 && data.Ether29_Stack < MostEtherStacks)
                data.Ether29_Stack++;

            if (blow.CardCuts(wounds: false))
                blow.Damage /= blow.Rules.Enemies.ShieldCardDivisor;
            blow.Damage = blow.Battle.Accessories.Ring.Guard(blow.Damage);
            if (!enemy.IsBoss)
                blow.Damage = blow.Damage.LoweredBy(SkillBonuses.Toughness(data.HunterSkill[2]));
            blow.AtLeastOne();
        }

        /// <summary>Shares of her health, which no defence lessens.</summary>
        private void AddAffixWounds()
        {
            var (affixes, data) = (blow.Enemy.Affixes, blow.Data);
            if (affixes[Affix.PenetrateRate])
                blow.Damage += data.Chr_MAXHP * 0.15;
            if (blow.IsBomb)
                blow.Damage += data.Chr_MAXHP * blow.Rules.Enemies.BombShare;
            // Taken from current health, so it shrinks as she weakens while the curse's share
            // grows: at 400 of 1000 health this adds 80 and the curse 120.
            if (affixes[Affix.SoulSlash])
                blow.Damage += data.Chr_HP * 0.2;
            if (blow.IsCurse)
                blow.Damage += (data.Chr_MAXHP - data.Chr_HP) * 0.2;
            if (blow.CardCuts(wounds: true))
                blow.Damage /= blow.Rules.Enemies.ShieldCardDivisor;
            blow.AtLeastOne();
        }

        // Asked once before the wounds are added and once after; the rule matches only one of the
        // two, so the divisor applies at most once. With divisor 2, 100 damage and 40 of wounds,
        // that is 90 or 70, other reductions aside.
        private bool CardCuts(bool wounds) =>
            blow.Rules.Enemies is { ShieldCardDivisor: > 1 } rules && rules.ShieldCardCutsWounds == wounds
            && blow.Battle.Mode.CardTime(SkillCard.Shield) > 0;

        private bool StrikeShield()
        {
            blow.Damage = blow.Damage.LoweredBy(blow.Data.Ether(EtherAbility.HardShield));
            blow.AtLeastOne();
            // True only on a break: a shield of 30 struck for 50 goes down and 20 comes off her
            // health.
            if (MageHarm.StrikeShield(blow.Battle, blow.Damage))
            {
                blow.Enemy.Marks.RollArtifactA7();
                MageHarm.MarkShieldBreak(blow.Battle);
            }

            Play(BattleSound.Shield_Hit);
            return true;
        }

        /// <returns>False when an accessory blocked it or the ether turned it into healing.</returns>
        private bool StrikeHealth()
        {
            // Asked before the reversal is rolled, yet the reversal wins: a blow that was blocked
            // can still heal her.
            bool blocked = blow.CanBeAnswered && blow.Battle.Accessories.TryBlock(blow.Enemy);
            if (!blow.IsHeavy && blow.Data.Random.Chance(blow.Data.Ether(EtherAbility.EntropyReversal)))
            {
                MageHarm.Heal(blow.Battle, blow.Damage);
                MageHarm.Announce(blow.Battle, "PopUI/에테르_엔트로피역전알림");
                return false;
            }

            if (blocked)
                return false;

            MageHarm.Wound(blow.Battle, blow.Damage);
            if (blow.IsHeavy)
                Play(BattleSound.Chr_Hit);
            if (blow.IsSkill)
                Play(BattleSound.WorldBoss_Skill);
            return true;
        }

        private void ChargeOtherGuardian()
        {
            // Line boss 1 charges slot 4 at 17%; any other index charges slot 3 at 21%.
            var (other, percent) = blow.Enemy.LineBossIndex == 1 ? (SecondGuardianSlot, 17) : (FirstGuardianSlot, 21);
            if (blow.Data.Random.Chance(percent))
                blow.Battle.Enemies[other].Stacks.Guardian++;
        }

        private void ShowImpact()
        {
            var effects = blow.Battle.Enemies.BlowEffects;
            if (blow.IsSkill || blow.IsDragon)
                effects.SkillStrike();
            else
                effects.Strike(scale: blow.IsHeavy ? 1.5f : blow.Enemy.IsBoss ? 1.1f : 0.8f);
        }

        private void WorldBossDebuffs()
        {
            var (battle, random) = (blow.Battle, blow.Data.Random);
            if (blow.IsReaperSkill)
            {
                battle.Magic.MagicCooltime_Up(SkillDelaySeconds);
                MageHarm.Announce(battle, "ContentsUI/월드보스_디버프2");
            }
            else if (blow.IsSkill || (blow is { WorldBoss: WorldBossKind.Sorceress, Enemy.IsBoss: false } && random.Chance(20)))
            {
                battle.Chr.DelayShot(blow.IsSkill ? SkillDelaySeconds : 1);
                MageHarm.Announce(battle, "ContentsUI/월드보스_디버프1");
            }

            // Guards run in order, so the Demon's second roll happens only when the first fails
            // (0.85 × 15%, about 12.8%), and one blow brings at most one of these.
            switch (blow.WorldBoss)
            {
                case WorldBossKind.Demon when random.Chance(15):
                    battle.Accessories.Earring.CoolTime_Add(2);
                    MageHarm.Announce(battle, "ContentsUI/월드보스_디버프3");
                    break;
                case WorldBossKind.Demon when random.Chance(15):
                    battle.Accessories.Ring.CoolTime_Add(3);
                    MageHarm.Announce(battle, "ContentsUI/월드보스_디버프4");
                    break;
                case WorldBossKind.Sorceress when blow.Enemy.IsBoss && random.Chance(15):
                    battle.Magic.BossBuffRemove();
                    MageHarm.Announce(battle, "ContentsUI/월드보스_디버프5");
                    break;
            }
        }

        private void HealByArchRing()
        {
            var data = blow.Data;
            var ring = data.Ring(8);
            if (!ring.IsOwned || !data.Random.Chance(ring.EffectChance * 2, sides: 1000))
                return;

            // A percentage of her missing health, plus 1 so that it heals even at full health: 600
            // missing at 10% gives 61.
            MageHarm.Heal(blow.Battle, (data.Chr_MAXHP - data.Chr_HP) / 100 * ArchEffects.RingHeal(ring) + 1);
            blow.Battle.Enemies.BlowEffects.GreaterHeal();
        }
    }
}
