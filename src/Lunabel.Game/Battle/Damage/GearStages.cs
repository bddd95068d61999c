/*
 * Applies what gear and second transcendences add to a hit that is under way, as percentage
 * raises, flat factors or extra counts in Stack. The stages extend a ref Hit, so each changes the
 * caller's own struct and passes its result on through it. HitPipeline.Run calls them from
 * LuckyArtifacts to Ring5, then SecondTranscendences once DefenseAndCritical has run. A raise is
 * taken on the damage as it then stands, so raises made one after another compound.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Damage;

/// <summary>What her artifacts, accessories and transcended spells make of a hit.</summary>
internal static class GearStages
{
    extension(ref Hit hit)
    {
        public void LuckyArtifacts()
        {
            var data = hit.Data;
            if (data.Procs(ArtifactId.SS5))
                hit.Stack++;
            // The option is cut to a whole number, and below 1 nothing is drawn. An option of 25
            // draws between 12 and 25 percent, as the halving drops the fraction.
            if (hit.Is(HitTraits.Single) && (int)data.Artifact(ArtifactId.SSS5).OwnedOption is > 0 and var most)
                hit.Raise(data.Random.Between(most / 2, most));
        }

        public void AngelRayMark()
        {
            if (hit.Enemy.Marks.TransAngelRay2_On)
                hit.Raise(hit.Data.TransAngelRay2_Option);
        }

        public void ArchEarring()
        {
            var earring = hit.Data.Earring(8);
            if (earring.IsOwned && hit.Data.Random.Chance(earring.EffectChance, sides: 1000))
                hit.Raise(ArchEffects.EarringDamage(earring));
        }

        public void NecklaceWindows()
        {
            var (data, neck) = (hit.Data, hit.Accessories.Neck);
            // Grows with the health that she lacks: at a share of 0.3, an effect of 50 raises the
            // damage by 35 percent.
            if (neck.Neck1_Active)
                hit.Raise((1 - data.HealthShare) * data.Neck(1).Effect);
            if (neck.Neck2_Active && hit.Is(HitTraits.Skill))
                hit.Raise(data.Neck(2).Effect * hit.Battle.Enemies.ActiveCount);
            if (neck.Neck3_Active && hit.Enemy.Marks.Neck3Active)
                hit.Raise(data.Neck(3).Effect);
        }

        public void EnemyKindBonus()
        {
            var data = hit.Data;
            hit.Raise((hit.Enemy.IsBoss ? BattleBonuses.AgainstBosses : BattleBonuses.AgainstMonsters).Of(data));
            // Multiplies on top of the raise above: a bonus of 20 percent and a proc make 1.2 *
            // 1.3 = 1.56 times the damage.
            if (data.Procs(hit.Enemy.IsBoss ? ArtifactId.B6 : ArtifactId.A4))
                hit.Damage *= 1.3;
        }

        public void ConditionalArtifacts()
        {
            var data = hit.Data;
            // With no raised sets the product is zero, and Raise then leaves the damage alone.
            hit.Raise(data.Artifact(ArtifactId.A5).OwnedOption * hit.Enemy.Affixes.RaisedSets);
            if (hit.Enemy.Marks.ArtifactA7_Active)
                hit.Damage *= 1.5;
            if (hit.Battle.Shield.IsUp)
                hit.Raise(data.Artifact(ArtifactId.S2).OwnedOption);
            if (hit.Is(HitTraits.Spell) && data.Procs(ArtifactId.S6))
                hit.Damage *= 2;
        }

        /// <summary>The more the enemy has lost, the more.</summary>
        public void Ring3()
        {
            if (!hit.Is(HitTraits.Skill) || !hit.Accessories.Ring.Ring3_Active)
                return;

            // The enemy's health is still what it was before this hit, since Land takes the damage
            // off later. With a quarter left, three quarters of the effect count.
            hit.Raise((1 - hit.EnemyShare) * hit.Enemy.Stacks.Blocked(hit.Data.Ring(3).Effect));
            hit.Enemy.Effects.Play(EnemyEffect.Enemy_Ring3_Effect);
        }

        /// <summary>The more the enemy has left, the more.</summary>
        public void ArchNecklace()
        {
            var necklace = hit.Data.Neck(8);
            if (necklace.IsOwned)
                hit.Raise(ArchEffects.NeckDamage(necklace) * hit.EnemyShare);
        }

        public void Ring5()
        {
            if (hit.Accessories.Ring.Ring5_Active)
                hit.Raise(hit.Data.Ring(5).Effect);
        }

        public void SecondTranscendences()
        {
            if (hit.IsGreaterCircle)
            {
                // Land multiplies the damage by Stack, so the wound is divided by it here: 1,000
                // missing health at 5 percent and a stack of 2 add 25 to each count.
                hit.TearWounds(hit.Data.TransMagicCircle2_Option, SpellEffects.CircleOnBoss, spreadOver: hit.Stack);
                hit.Enemy.Effects.Play(EnemyEffect.TransMagicCircle2_Effect);
            }
            else if (hit is { Type: HitType.ThunderStormTrans2, InChaos: false })
            {
                hit.TearWounds(hit.Data.TransThunderStorm2_Option, SpellEffects.StormOnBoss, spreadOver: 1);
            }
        }

        /// <summary>Adds a share of the health that the enemy has lost; against a boss, a bonus in its place.</summary>
        private void TearWounds(double percent, int bossFactor, int spreadOver)
        {
            hit.Damage = hit.Enemy.IsBoss
                ? hit.Damage.RaisedBy(percent * bossFactor)
                : hit.Damage + hit.Enemy.MissingHealth / 100 * percent / spreadOver;
            // The tenth is taken of the sum, wound and all: 400 with 600 added leaves 100.
            if (hit.MagicResist)
                (hit.Damage, hit.Style) = (hit.Damage / 100 * 10, DamageStyle.Resisted);
        }
    }
}
