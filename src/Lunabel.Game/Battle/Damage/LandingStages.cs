/*
 * Deals a finished hit and runs what follows from it. Land either scores the damage against a
 * world boss or takes it from the enemy's health, then settles execution, revival and death in
 * that order. React, CallForHelp, SoulDrain and AnswerByAffixes come after it and no longer read
 * the damage. Through them a hit can summon enemies, heal her or hurt her in return.
 */
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.Enemies.Blows;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Damage;

/// <summary>A hit lands and is answered. All of this follows a killing hit too.</summary>
internal static class LandingStages
{
    private const int ScorePerTimeStack = 25;
    private const int SoulDrainSpell = 3;

    /// <summary>A hit that takes less than one part in so many of the enemy's health makes no sound.</summary>
    private const int AudibleShare = 200;

    extension(ref Hit hit)
    {
        public void Land()
        {
            var enemy = hit.Enemy;
            // A world boss only gathers score here: its health is not touched, so it is neither
            // executed nor killed by Land.
            if (enemy.IsWorldBoss)
            {
                hit.Score();
                return;
            }

            var total = hit.Damage * hit.Stack;
            enemy.Enemy_HP -= total;
            // Drawn before the execution, so the number shows the damage itself. With a maximum of
            // 10,000 health, a total of 50 is the least that sounds.
            hit.ShowNumber(sound: total >= enemy.Enemy_MAXHP / AudibleShare, low: hit.Type == HitType.Normal);
            if (hit.Executes())
                enemy.Enemy_HP = 0;
            // Asked after the execution, so undying rage can undo that too.
            if (enemy.Enemy_HP <= 0 && !hit.Revives())
                hit.Kill();
        }

        public void React() =>
            hit.Enemy.Body.Flinch(strong: !hit.IsResisted && !hit.IsGuarded, critical: hit.Style == DamageStyle.Critical);

        public void CallForHelp()
        {
            var (enemy, random) = (hit.Enemy, hit.Data.Random);
            // The chance is 60 percent while the boss moves and 20 otherwise. When the roll fails,
            // the guardian test below is still tried.
            if (enemy.IsWorldBoss && random.Chance(enemy.EnemyStatus == Enemy_Status.Move ? 60 : 20))
                Summons.WorldBossEnemySummon(hit.Battle.Enemies);
            else if (enemy is { IsBoss: true, Rules.Enemies.Guardians: true } && random.Chance(5))
                Summons.LineEnemySummon(enemy);
        }

        public void SoulDrain()
        {
            var (magic, data) = (hit.Battle.Magic, hit.Data);
            int chance = magic.SoulDrain.Upgrade ? SpellEffects.UpgradedDrainChance : SpellEffects.DrainChance;
            if (!magic.SoulDrain.On || !data.Random.Chance(chance))
                return;

            // The added 1 keeps the heal above zero: 10,000 health at an option of 2 gives 201.
            MageHarm.Heal(hit.Battle, data.Chr_MAXHP / 100 * data.MagicData[SoulDrainSpell - 1].Option + 1);
            magic.SoulDrain_HealEffect();
        }

        /// <summary>At most one of them answers a hit.</summary>
        public void AnswerByAffixes()
        {
            var enemy = hit.Enemy;
            if (enemy.Affixes[Affix.ThornShield] && enemy.Stacks.CanAnswer && hit.Data.Random.Chance(10))
                hit.Thorns();
            enemy.Stacks.TryGrow(Affix.SpellArmor, percent: 12);
            enemy.Stacks.TryGrow(Affix.ManaBlock, percent: 12);
        }

        private void Score()
        {
            if (hit.Battle.Mode.CardTime(SkillCard.Concentration) > 0)
                hit.Damage *= WorldBossRun.ConcentrationFactor;
            // The time stacks work as a power: none leaves the damage alone, and two multiply it
            // by 25 * 25 = 625. The damage itself is changed, so the number shown includes it.
            hit.Damage *= BigNumber.Pow(ScorePerTimeStack, hit.Data.WorldBoss_TimeStack);
            hit.Data.Plus(Key.WorldBoss_Score, hit.Damage * hit.Stack);
            hit.ShowNumber(sound: true, low: false);
        }

        private void ShowNumber(bool sound, bool low) =>
            hit.Battle.Numbers.DamageDraw(hit.Enemy, hit.Damage, hit.Style, hit.Stack, hit.Type == HitType.Normal, sound, low);

        private bool Executes()
        {
            var enemy = hit.Enemy;
            int byCard = hit.Battle.Mode.CardTime(SkillCard.Execution) > 0 ? hit.Rules.Enemies.ExecutionCardPercent : 0;
            int bySkill = enemy.IsBoss ? 0 : SkillBonuses.Execution(hit.Data.HunterSkill[1]);
            // The greater share counts, not the sum: 5 by card and 8 by skill execute at 8
            // percent. A boss can fall to the card but not to the skill. With neither, only an
            // enemy already at zero passes, which changes nothing.
            return enemy.Enemy_HP <= enemy.Enemy_MAXHP / 100 * Math.Max(byCard, bySkill);
        }

        /// <summary>Undying rage always raises it once, and ever more seldom after that.</summary>
        private bool Revives()
        {
            var enemy = hit.Enemy;
            // The stacks count earlier revivals, so the chance runs 100, 70, 40, 10 percent and
            // then nothing.
            if (!enemy.Affixes[Affix.UndyingRage] || !hit.Data.Random.Chance(100 - enemy.Stacks[Affix.UndyingRage] * 30))
                return false;

            enemy.Enemy_HP = (enemy.Enemy_MAXHP / 100 * 25).Truncate();
            enemy.Stacks[Affix.UndyingRage]++;
            enemy.Effects.Play(EnemyEffect.EnemyHealEffect);
            // Truncation leaves nothing of a maximum below 4, as a quarter of 3 is 0.75, and the
            // enemy then dies after all.
            return enemy.Enemy_HP > 0;
        }

        private void Kill()
        {
            // A mode that counts run kills does so for every enemy and skips the ladder's win.
            if (hit.Rules.CountsRunKills)
                hit.Battle.Enemies.Dungeon_Kill++;
            else if (hit.Rules.IsLadder && hit.Enemy.IsBoss)
                KillCredit.WinLadderBoss(hit.Battle);
            hit.Enemy.EnemyDestroy1();
        }

        /// <summary>Thorns can empty her health, but only an attack ends her run.</summary>
        private void Thorns()
        {
            var battle = hit.Battle;
            battle.Accessories.HitEarring_Active(hit.Enemy);
            // Three percent of her full health, whatever the hit dealt: 300 of 10,000 before the
            // ring's guard. A raised shield takes it in place of her health.
            var damage = battle.Accessories.Ring.Guard(hit.Data.Chr_MAXHP / 100 * 3);
            if (battle.Shield.IsUp)
                MageHarm.StrikeShield(battle, damage);
            else
                MageHarm.Wound(battle, damage);
            battle.Numbers.ChrDamageDraw(damage, ChrNumber.Hit);
            hit.Enemy.Stacks.PauseAnswers(0.2f);
        }
    }
}
