using Lunabel.Core.Battle.Modes;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Enemies.Blows;

/// <summary>One attack of an enemy on the mage, while it is worked out.</summary>
internal struct Blow(Enemy_MG enemy)
{
    public const int AttacksPerSkill = 5;

    public readonly Enemy_MG Enemy = enemy;
    public readonly Game_MG Battle = enemy.Battle;
    public readonly Data_MG Data = Ambient.Data;
    public readonly ModeRules Rules = enemy.Rules;
    public readonly WorldBossKind WorldBoss =
        enemy.Rules.Enemies.WorldBossKinds ? WorldBossRecord.Of(Ambient.Data).Kind : WorldBossKind.None;

    public BigNumber Damage;

    /// <summary>Her chance in percent to dodge this one.</summary>
    public BigNumber Dodge;

    public bool IsStrike, IsCurse, IsBomb, IsSkill;

    /// <summary>Struck by an affix's special attack.</summary>
    public readonly bool IsHeavy => IsStrike || IsCurse || IsBomb;

    public readonly bool IsDragon => Rules.Enemies.Dragon && Enemy.IsBoss;

    public readonly bool IsReaperSkill => IsSkill && WorldBoss == WorldBossKind.Reaper;

    /// <summary>Whether her accessories get their chance against it.</summary>
    public readonly bool CanBeAnswered => !IsReaperSkill && !IsBomb && !Enemy.Attack.IsStorming;

    public static void EnemyAttack(Enemy_MG enemy)
    {
        var blow = new Blow(enemy);
        blow.Form();
        if (enemy.Enemy_Type == EnemyKind.Buff)
        {
            blow.HealAllies();
            return;
        }

        blow.Prepare();
        if (blow.Data.Random.Between(0, 10_000) > blow.Dodge * 100)
            blow.Land();
        else
            blow.Miss();
        blow.WindAffixes();
    }

    /// <summary>The enemy's power, give or take a little.</summary>
    public readonly BigNumber RollPower() => Enemy.Sheet.Enemy_Power * Data.Random.Range(0.95f, 1.06f);

    public void AtLeastOne() => Damage = BigNumber.Max(Damage, 1);

    private readonly void HealAllies()
    {
        foreach (var ally in Battle.Enemies.Active)
        {
            var heal = RollPower() * (Rules.IsLadder ? BigNumber.Pow(5, Data.StageBurningIndex) : 1);
            ally.Effects.Play(EnemyEffect.AttEffect_Buff);
            ally.Heal(Data.WeakenedHeal(heal));
            if (Data.Ether(EtherAbility.AgainstHealed) > 0)
                ally.Marks.Set(EtherAbility.AgainstHealed);
        }
    }

    private readonly void Miss()
    {
        Battle.Numbers.ChrDamageDraw(0, ChrNumber.Miss);
        if (Data.EvolvedEther(EtherAbility.AfterDodge) <= 0)
            return;

        foreach (var other in Battle.Enemies.Active)
            other.Marks.Set(EtherAbility.AfterDodge);
    }

    /// <summary>Three attacks wind the storm blade up and three run it down; every attack brings the ancient shield back sooner.</summary>
    private readonly void WindAffixes()
    {
        const int StormAttacks = 3;
        if (Enemy.Affixes[Affix.StormBlade])
        {
            var attack = Enemy.Attack;
            int wound = Enemy.Stacks[Affix.StormBlade] += attack.IsStorming ? -1 : 1;
            attack.IsStorming = wound == StormAttacks || (attack.IsStorming && wound > 0);
            if (wound == 0)
                attack.AttackSpeedSet();
        }

        Enemy.Stacks.HastenShield();
    }
}
