/*
 * Gives a hit its traits, style and starting damage by looking its type up in one static table.
 * ApplyRule stores the traits before it runs the rule, since Cast chooses between single-target
 * and area power by them. The rules start from her normal power, a spell or the enemy's own power,
 * mostly through the helpers Cast, Borrow, Badge and ElementShot. Some also mark the enemy, change
 * its stacks, add to the hit's count or heal her, so a rule should run once for a hit.
 */
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.Battle.Enemies.Blows;
using static Lunabel.Game.Battle.Damage.HitTraits;

namespace Lunabel.Game.Battle.Damage;

/// <summary>The damage that each kind of hit starts from, and what else it does to the enemy.</summary>
internal static class HitRules
{
    private const HitTraits OneSpell = Magic | Skill | Spell | HitTraits.Single, AreaSpell = Magic | Skill | Spell | Area;
    /// <summary>
    /// Lacks Spell, so a charm gains from what asks for Skill, such as the second necklace, but not
    /// from what asks for Spell, such as artifact S6.
    /// </summary>
    private const HitTraits Charm = Magic | Skill | HitTraits.Single;

    // The spells by their numbers.
    private const int Circle = 1, Shard = 2, Fire = 4, Ray = 5, Storm = 7;

    /// <summary>
    /// The traits also choose the power: whatever lacks Single is cast from area power, so
    /// ThunderStormTrans2 and Earring3 are too, though they lack Area.
    /// </summary>
    private static readonly Dictionary<HitType, (HitTraits Traits, DamageStyle Style, Rule Damage)> Rules = new()
    {
        [HitType.Normal] = (Shot | HitTraits.Single, DamageStyle.Normal, (ref hit) => hit.Power.NormalPower),
        [HitType.Normal_Earring1] = (Shot | HitTraits.Single, DamageStyle.Accessory, Earring1),
        [HitType.MagicCircle] = (OneSpell, DamageStyle.Normal, MagicCircle),
        [HitType.MagicCircleTrans1] = (OneSpell, DamageStyle.Normal, (ref hit) => hit.Cast(Circle).RaisedBy(Data.TransMagicCircle1_Option)),
        [HitType.FlameShard] = (AreaSpell, DamageStyle.Normal, FlameShard),
        [HitType.HellFire] = (OneSpell, DamageStyle.Normal, HellFire),
        [HitType.HellFireTrans1] = (AreaSpell, DamageStyle.Normal, HellFireArea),
        [HitType.AngelRay] = (AreaSpell, DamageStyle.Normal, AngelRay),
        [HitType.ThunderStorm] = (AreaSpell, DamageStyle.Normal, ThunderStorm),
        [HitType.ThunderStormTrans2] = (Magic | Skill, DamageStyle.Normal, StormCharge),
        [HitType.Element_Fire] = (Charm, DamageStyle.Element, (ref hit) => hit.ElementShot(bonus: 50)),
        [HitType.Element_Water] = (Charm, DamageStyle.Element, (ref hit) => hit.ElementShot(bonus: 0)),
        [HitType.Element_Light] = (Charm, DamageStyle.Element, (ref hit) => hit.ElementShot(bonus: 100)),
        [HitType.Element_Dark] = (Charm, DamageStyle.Element, (ref hit) => hit.ElementShot(bonus: -50)),
        [HitType.Earring3] = (Magic, DamageStyle.Accessory, (ref hit) => hit.Borrow(Shard, times: Data.Earring(3).Effect / 100.0)),
        [HitType.Earring7] = (Charm, DamageStyle.Accessory, (ref hit) => hit.Borrow(Fire, times: 2)),
        [HitType.Ring6] = (Charm, DamageStyle.Accessory, Ring6),
        [HitType.Neck6] = (Charm, DamageStyle.Accessory, Neck6),
        [HitType.WorldBoss3Attack] = (None, DamageStyle.Normal, MinionBacklash),
        [HitType.AchiveBadgeSkill1] = (Charm, DamageStyle.Accessory, (ref hit) => hit.Badge(Fire, weight: 0.7)),
        [HitType.AchiveBadgeSkill2] = (Magic | Skill | Area, DamageStyle.Accessory, (ref hit) => hit.Badge(Ray, weight: 0.5)),
    };

    /// <summary>
    /// Takes the hit by ref, which a Func cannot, so that a rule can change the stack as well as
    /// return the damage.
    /// </summary>
    private delegate BigNumber Rule(ref Hit hit);

    private static BigNumber Earring1(ref Hit hit)
    {
        var earring = hit.Data.Earring(1);
        if (!earring.IsOwned)
            return hit.Power.NormalPower;

        var percent = earring.EffectAtSpeed(hit.Data.Chr_AttackSpeed);
        // The mana block lowers the percentage, not the power: 40 percent lowered by 25 is 30,
        // which makes 300 of a normal power of 1,000.
        return hit.Power.NormalPower / 100 * percent.LoweredBy(hit.Enemy.Stacks.ManaBlock);
    }

    private static BigNumber MagicCircle(ref Hit hit) =>
        hit.Cast(Circle) + (hit.IsGreaterCircle ? hit.Power.NormalPower * SpellEffects.CircleShotShare : 0);

    private static BigNumber FlameShard(ref Hit hit)
    {
        var (data, marks) = (hit.Data, hit.Enemy.Marks);
        var damage = hit.Cast(Shard);
        if (data.TransFlameShard1 >= 1)
        {
            double option = data.TransFlameShard1_Option;
            // The two raises compound: 10 percent and then 20 make 1.32 times the damage. With no
            // pierced stacks the second adds nothing.
            damage = damage
                .RaisedBy(option * SpellEffects.ShardDamage)
                .RaisedBy(option * SpellEffects.ShardPerPierced * marks.TransFlameShard1_Stack);
        }

        // Cleared only after the damage above has used it, and cleared even when she lacks the
        // transcendence.
        marks.TransFlameShard1_Stack = 0;
        if (data.TransFlameShard2 >= 1)
            marks.MarkFlameShard();
        // The roll comes last, so it is drawn only when she has the ability and the mode has no
        // world boss kinds.
        if (data.Ether(EtherAbility.FlameWeakens) > 0 && !hit.Rules.Enemies.WorldBossKinds && data.Random.Chance(50))
            marks.Set(EtherAbility.FlameWeakens);
        return damage;
    }

    private static BigNumber HellFire(ref Hit hit)
    {
        var damage = hit.Cast(Fire);
        // Power reads TransHellFire2_On from the marks whenever it is built, so the spell is cast
        // before the mark is set and its damage does not depend on it.
        if (hit.Data.TransHellFire2 >= 1)
            hit.Enemy.Marks.MarkHellFire();
        return damage;
    }

    private static BigNumber HellFireArea(ref Hit hit) => hit.Cast(Fire) / 100 * (hit.Data.TransHellFire1_Option * SpellEffects.FireArea);

    private static BigNumber AngelRay(ref Hit hit)
    {
        // The rule runs ahead of the AngelRayMark stage, which looks at the enemy's marks, so a
        // mark set here is in place for this same hit.
        if (hit.Data.TransAngelRay2 >= 1)
            hit.Enemy.Marks.MarkAngelRay();
        return hit.Cast(Ray).RaisedBy(hit.Data.TransAngelRay1 > 0 ? hit.Data.TransAngelRay1_Option * SpellEffects.RayDamage : 0);
    }

    private static BigNumber ThunderStorm(ref Hit hit)
    {
        var data = hit.Data;
        float option = (float)data.TransThunderStorm1_Option;
        var (least, most) = (option * SpellEffects.StormLeast, option * SpellEffects.StormMost);
        // Without the first transcendence the raise is 0 and no random number is drawn for it.
        var damage = hit.Cast(Storm).RaisedBy(data.TransThunderStorm1 > 0 ? data.Random.Range(least, most) : 0);
        float chargeChance = (float)(data.TransThunderStorm2_Option * SpellEffects.StormChargeChance);
        // The chance is counted in thousandths, and chaos leaves no charge on the enemy.
        if (data.TransThunderStorm2 >= 1 && !hit.InChaos && data.Random.Chance(chargeChance, sides: 1000))
            hit.Enemy.Marks.MarkStorm();
        return damage;
    }

    private static BigNumber StormCharge(ref Hit hit) => hit.Cast(Storm) + hit.Power.NormalPower * SpellEffects.StormShotShare;

    private static BigNumber Ring6(ref Hit hit)
    {
        var damage = hit.Borrow(Ray, times: 3);
        // Follows the cast because Borrow reads the mana block from the same stacks that this
        // changes.
        hit.Enemy.Stacks.Relieve(hit.Data.Ring(6).Effect);
        return damage;
    }

    private static BigNumber Neck6(ref Hit hit)
    {
        hit.Enemy.Marks.MarkNeck6();
        return hit.Borrow(Fire, times: 1);
    }

    /// <summary>
    /// Uses no spell: an enemy power of 1,000 at a roll of 1 with 500 of her own makes 450,000. Its
    /// traits are None, so neither magic resistance nor a rune barrier applies to it.
    /// </summary>
    private static BigNumber MinionBacklash(ref Hit hit) =>
        (hit.Enemy.Sheet.Enemy_Power * hit.Data.Random.Range(0.95f, 1.06f) + hit.Data.Chr_Power) * 300;

    extension(ref Hit hit)
    {
        /// <summary>A magic circle with its second transcendence.</summary>
        public bool IsGreaterCircle => hit is { Type: HitType.MagicCircle, Data.TransMagicCircle2: >= 1, InChaos: false };

        // Must run before the other stages, and the traits must be set before the rule is called.
        // A type without an entry in the table throws, so a new HitType needs one.
        public void ApplyRule()
        {
            (hit.Traits, hit.Style, var damage) = Rules[hit.Type];
            hit.Damage = damage(ref hit);
        }

        /// <summary>A spell's damage, from her single-target or her area power as the kind of hit has it.</summary>
        private BigNumber Cast(int spell)
        {
            var power = hit.Power;
            var basis = hit.Is(HitTraits.Single) ? power.MagicPower_Single : power.MagicPower_All;
            // Spells are numbered from 1 and the list from 0, so Fire, 4, reads entry 3. A basis
            // of 2,000 at an option of 150 gives 3,000 before the ancient book.
            return power.WithAncientBook(basis / 100 * hit.Data.MagicData[spell - 1].Option, hit.Anc);
        }

        /// <summary>An accessory's strike is a multiple of a spell's, less what the mana block takes.</summary>
        private BigNumber Borrow(int spell, double times) => (hit.Cast(spell) * times).LoweredBy(hit.Enemy.Stacks.ManaBlock);

        // The weight applies to both parts: at 0.5, a normal power of 1,000 and a spell of 3,000
        // make 2,000 before the artifact raise.
        private BigNumber Badge(int spell, double weight) =>
            (hit.Power.NormalPower * weight + hit.Cast(spell) * weight).RaisedBy(ArtifactSet.ElementAndBadgeDamage.Held(hit.Data));

        private BigNumber ElementShot(int bonus)
        {
            var data = hit.Data;
            // Every element starts from the same fire spell; only the bonus tells them apart, from
            // half the damage at -50 to double at 100.
            var damage = hit.Cast(Fire) / 100 * ElementSource.Of(data).MagicPercent;
            if (data.ElementTrans > ElementSource.SecondMagicAbove)
                hit.SecondElement();
            return damage.RaisedBy(bonus).RaisedBy(ArtifactSet.ElementAndBadgeDamage.Held(data));
        }

        private void SecondElement()
        {
            var (enemy, data) = (hit.Enemy, hit.Data);
            // Fire against a plain enemy and Water against a boss match no case and do nothing.
            switch ((Element)data.ElementStatus2)
            {
                case Element.Fire when enemy.IsBoss:
                case Element.Water when !enemy.IsBoss:
                    hit.Stack += data.Random.Roll(2);
                    break;
                case Element.Light:
                    enemy.Attack.AttackSpeed += enemy.IsBoss ? 0.1f : 0.5f;
                    break;
                case Element.Dark when data.Chr_HP < data.Chr_MAXHP:
                    // Heals half a percent of what she lacks: 100 when 20,000 are missing.
                    MageHarm.Heal(hit.Battle, (data.Chr_MAXHP - data.Chr_HP) / 1000 * 5);
                    break;
            }
        }
    }
}
