/*
 * Changes a hit step by step as it meets the enemy's affixes, guards, defense and the critical
 * roll. The hit is taken by reference, so each stage works on the damage and style that the stages
 * before it left. Stages also talk through flags: GuardSorceress sets IsGuarded, which
 * RollCritical reads, so it has to run before DefenseAndCritical to hold off a critical hit.
 * AncientShield changes the enemy too, by spending a charge and perhaps healing it.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats;

namespace Lunabel.Game.Battle.Damage;

/// <summary>What the enemy's affixes and rates take off a hit, and the critical hit.</summary>
internal static class DefenseStages
{
    extension(ref Hit hit)
    {
        public void Resistances()
        {
            if (!hit.IsResisted)
                return;

            bool pierced = hit.Data.Procs(ArtifactId.B3);
            // Lower is given 90, or 50 in chaos; piercing cuts these to 63 and 35.
            hit.Lower((hit.InChaos ? 50 : 90) * (pierced ? 0.7 : 1));
            if (!pierced || hit.RuneBarrier)
                hit.Style = DamageStyle.Resisted;
        }

        /// <summary>Each hit spends a charge, and the last one heals.</summary>
        public void AncientShield()
        {
            var enemy = hit.Enemy;
            if (enemy.Stacks[Affix.AncientShield] == 0)
                return;

            hit.Damage *= hit.InChaos ? 0.2 : 0.01;
            // The early return on zero charges keeps this count from going negative. The last
            // charge heals a share of the missing health: 15 percent, or in chaos 4, and 2 when it
            // is late.
            if (--enemy.Stacks[Affix.AncientShield] == 0)
                enemy.Heal(hit.Data.WeakenedHeal(enemy.MissingHealth * (!hit.InChaos ? 0.15 : hit.Data.IsLateChaos ? 0.02 : 0.04)));
        }

        public void LightningCharge() => hit.Lower(hit.Enemy.Stacks[Affix.LightningBomb] * (hit.InChaos ? 4 : 7));

        public void GuardSorceress()
        {
            if (hit is { Enemy.IsBoss: true, Type: not HitType.WorldBoss3Attack, AgainstSorceress: true })
                (hit.Damage, hit.Style, hit.IsGuarded) = (1, DamageStyle.Resisted, true);
        }

        public void ManaBlock() => hit.Lower(hit.Enemy.Stacks.ManaBlock);

        /// <summary>Chaos knows neither, but draws its hits as critical ones.</summary>
        public void DefenseAndCritical()
        {
            // With 30 penetration against 50 defense, 1000 damage becomes 1000 + 1000 * (0.3 -
            // 0.5) = 800; penetration above the defense adds damage instead.
            if (!hit.InChaos)
                hit.Damage += hit.Damage * (hit.Data.Chr_PenetrationRate / 100 - hit.Defense() / 100);
            // Chaos skips the roll, and with it the added critical power. Otherwise the roll comes
            // before the style check, so a resisted hit can gain critical damage and still be
            // drawn as resisted.
            if ((hit.InChaos || hit.RollCritical()) && hit is { Style: DamageStyle.Normal, IsResisted: false })
                hit.Style = DamageStyle.Critical;
        }

        public void GuardMinions()
        {
            if (hit is { Enemy.IsBoss: false, AgainstSorceress: true })
                (hit.Damage, hit.Style) = (1, DamageStyle.Resisted);
        }

        public void Spread()
        {
            float share = hit.Data.Random.Range(-5f, 5f) / 100;
            // The change is truncated, so 1000 moves by up to 50 but damage below 20 does not move
            // at all.
            hit.Damage = BigNumber.Max(hit.Damage + (hit.Damage * share).Truncate(), 1);
        }

        private float Defense()
        {
            var (enemy, stacks) = (hit.Enemy, hit.Enemy.Stacks);
            float basis = enemy.Sheet.Enemy_DefenseRate;
            float defense = basis.LoweredBy(stacks.Blocked(enemy.Marks.Neck7Stack * 3));
            // Affixes add shares of the basis, not of the running value: a basis of 40 with two
            // stacks gains 8. The seventh necklace has by then lowered the basis alone, while the
            // earring and ring below lower the whole sum.
            defense += basis / 100 * (stacks[Affix.SpellArmor] * 10);
            if (hit.Rules.Enemies.Guardians && enemy.LineBossIndex == 1)
                defense += basis / 100 * (stacks.Guardian * 10);
            if (hit.Type == HitType.Earring7)
                defense = defense.LoweredBy(stacks.Blocked(hit.Data.Earring(7).Effect));
            if (hit.Accessories.Ring.Ring4_Active)
                defense = defense.LoweredBy(stacks.Blocked(hit.Data.Ring(4).Effect));
            return defense;
        }

        /// <summary>Every ten points of critical rate beyond 100 add one percent to the critical power.</summary>
        private bool RollCritical()
        {
            var rate = hit.Data.Chr_CritRate - hit.Enemy.Sheet.Enemy_CritDefenseRate;
            if (hit.IsGuarded || hit.Data.Random.Roll(1000) > rate * 10)
                return false;

            // The excess counts after the enemy's critical defense: 170 against 20 leaves 150, so
            // the power is raised by 5.
            hit.Raise(hit.Data.Chr_CritPower.RaisedBy(BigNumber.Max(rate - 100, 0) / 10));
            return true;
        }
    }
}
