/*
 * Raises, lowers or replaces a hit's damage by her growth systems and the rules of the mode. The
 * stages extend a ref Hit and hand their result on through it, while counters that outlast the hit
 * lie in her data and the enemy's marks. HitPipeline.Run calls CostumeAbilities and FixChaosDamage
 * before the bonuses, because the fixed damage discards what was worked out earlier.
 * ExploreShortfall and ChaosCard wait until the gear stages are done.
 */
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Growth;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Damage;

/// <summary>What her growth systems and the mode make of a hit.</summary>
internal static class GrowthStages
{
    private const int ChaosDamage = 10_000;

    extension(ref Hit hit)
    {
        private bool IsRanked => hit.Rules.IsRanked;

        public void CostumeAbilities()
        {
            // ApplyRule has just set the style, so this leaves out the element charms. It must run
            // before a later stage gives the hit another style.
            if (hit.Style != DamageStyle.Element)
                hit.Damage = DamageBonuses.Costumes.Apply(hit.Data, hit.Damage);
        }

        /// <summary>In chaos every hit starts from the same damage, whatever her power.</summary>
        public void FixChaosDamage()
        {
            if (!hit.InChaos)
                return;

            hit.Damage = ChaosDamage;
            // Ten percent for each stack: three stacks leave 7,000 of the 10,000. Later stages
            // still build on what remains.
            hit.Lower(hit.Enemy.Stacks[Affix.ChaosSpirit] * 10);
        }

        public void BalanceTunings()
        {
            var data = hit.Data;
            // Either tuning is enough to go on, but a ranked mode shuts out both.
            if (hit.IsRanked || (data.BalanceOrder < 1 && data.BalanceChaos < 1))
                return;

            var balance = Balance.Of(data);
            double chaos = balance.ChaosBonus(data.BalanceChaos, data.BalanceAbilityGrade) * Balance.RollChaosShare(data.Random);
            // The two bonuses are summed before the raise, so they do not compound: 20 and 10
            // percent make 30, not 32.
            hit.Raise(balance.OrderBonus(data.BalanceOrder, data.BalanceAbilityGrade) + chaos);
        }

        /// <summary>Defence that she has no use for turns into damage, compounding with every ten points.</summary>
        public void AncientBookDefense()
        {
            var (enemy, data) = (hit.Enemy, hit.Data);
            float penetration = enemy.Sheet.Enemy_PenetrationRate;
            if (hit.IsRanked || AncientBook.Of(data).TotalReadings < AncientBook.DefenseMagicReadings)
                return;

            // Only whole tens above penetration + 100 count: a defence of 165 against a
            // penetration of 20 leaves 45, which makes 4.
            double tens = ((data.Chr_DefenseRate - (penetration + 100)) / 10).Truncate().ToDouble();
            double percent = AncientBook.DefenseDamage + SoulSets.DefenseDamage(data);
            // With 5 percent and 4 tens the factor is 1.05 to the fourth, about 1.216. Without the
            // test on tens, a defence that falls short would give a negative power and shrink the
            // damage.
            if (tens > 0 && (penetration > 0 || enemy.Enemy_Type == EnemyKind.Buff))
                hit.Damage = (hit.Damage * BigNumber.Pow(1 + percent / 100, tens)).Truncate();
        }

        public void EtherBonuses()
        {
            var (data, marks) = (hit.Data, hit.Enemy.Marks);
            // The level of RandomDamage gates the whole stage: at 0 the other ether abilities
            // below do nothing either.
            int level = EtherWeapon.Of(data).AbilityLevel((int)EtherAbility.RandomDamage);
            if (level == 0)
                return;

            bool walks = hit.Enemy.EnemyStatus == Enemy_Status.Move;
            hit.Raise(data.Random.Between(level, (int)data.Ether(EtherAbility.RandomDamage)));
            hit.RaiseBy(EtherAbility.KillStacks, times: data.Ether6_Stack);
            hit.RaiseBy(EtherAbility.AgainstWalkers, walks);
            // Counts every active enemy, but only while the struck one walks; otherwise the count
            // of 0 skips the raise.
            hit.RaiseBy(EtherAbility.AgainstCrowds, times: walks ? hit.Battle.Enemies.ActiveCount : 0);
            hit.RaiseBy(EtherAbility.AgainstHealed, marks.Has(EtherAbility.AgainstHealed));
            hit.RaiseBy(EtherAbility.SingleTarget, hit.Is(HitTraits.Single));
            hit.RaiseBy(EtherAbility.Area, hit.Is(HitTraits.Area));
            hit.RaiseBy(EtherAbility.AfterShieldBreak, marks.Has(EtherAbility.AfterShieldBreak));
            if (hit.Rules.IsLadder)
                hit.RaiseBy(EtherAbility.DamageByTime, times: BattleValues.TimeSteps(hit.Battle.Clock.MaxTimeBefore));
            // Adds to the count and not to the damage, so the raises below apply to the extra hits
            // too.
            if (data.Random.Chance(data.EvolvedEther(EtherAbility.ExtraHits)))
                hit.Stack += data.Random.Roll(2);
            hit.RaiseBy(EtherAbility.StruckStacks, times: data.Ether29_Stack);
            hit.RaiseBy(EtherAbility.AfterDodge, marks.Has(EtherAbility.AfterDodge));
        }

        /// <summary>One skill wants her health high and the other low; the soul's second piece widens both bands.</summary>
        public void ChaosSkills()
        {
            var data = hit.Data;
            double health = data.HealthShare * 100;
            int widening = hit.InChaos ? 0 : data.SoulWeapone[2];
            // Without widening the bands overlap from 40 to 80 percent, so at 60 percent health
            // both skills raise the hit. In chaos the soul's pieces do not widen them.
            if (health >= 40 - widening * SoulSets.HighHealthPerPiece)
                hit.Raise(SkillBonuses.ByHealth(data.ChaosSkill[1]));
            if (health <= 80 + widening * SoulSets.LowHealthPerPiece)
                hit.Raise(SkillBonuses.ByHealth(data.ChaosSkill[2]));
        }

        public void EternalRevenge()
        {
            var data = hit.Data;
            if (data.EternalTrans <= 0 || !data.Random.Chance(EternalTranscendence.RevengeChance))
                return;

            hit.Enemy.Effects.Play(EnemyEffect.EternalTrans_Effect);
            hit.Raise(EternalTranscendence.Of(data).Revenge);
        }

        public void HunterPursuit()
        {
            var (level, marks) = (hit.Data.HunterSkill[5], hit.Enemy.Marks);
            // The count goes up on every hit once she has the skill, even when the roll makes it
            // wait. The level is tested first, so without the skill neither the count nor the
            // random stream moves.
            if (level <= 0 || ++marks.HunterSkill5_Stack < hit.Data.Random.Roll(2))
                return;

            marks.HunterSkill5_Stack = 0;
            hit.Enemy.Effects.Play(EnemyEffect.HunterSkill5_Effect);
            hit.Raise(SkillBonuses.Pursuit(level) / (hit.InChaos ? 2 : 1));
        }

        /// <summary>Stops at nothing: a negative damage would turn positive again against a defence that she cannot pierce.</summary>
        public void ExploreShortfall()
        {
            // Ten percent for each point that she is short: 4 points take 40 percent, and 10 or
            // more leave nothing.
            if (hit.Rules.Enemies.ResistanceShortfall)
                hit.Lower(Math.Min(hit.Data.ResistanceShortfall * 10, 100));
        }

        public void ChaosCard()
        {
            if (hit.InChaos && hit.Battle.Mode.CardTime(SkillCard.Concentration) > 0)
                hit.Damage *= 2;
        }

        private void RaiseBy(EtherAbility ability, bool applies) => hit.RaiseBy(ability, applies ? 1 : 0);

        // A count of zero or less is skipped, so callers need not test it. The bonus grows in step
        // with the count: 3 percent four times is one raise of 12.
        private void RaiseBy(EtherAbility ability, int times)
        {
            if (times > 0)
                hit.Raise(hit.Data.Ether(ability) * times);
        }
    }
}
