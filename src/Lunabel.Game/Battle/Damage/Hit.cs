using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Stats;
using Lunabel.Game.Battle.Accessories;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Damage;

[Flags]
internal enum HitTraits
{
    None = 0,

    /// <summary>Stopped by a rune barrier.</summary>
    Shot = 1,

    /// <summary>Stopped by magic resistance.</summary>
    Magic = 2,
    Skill = 4,
    Spell = 8,
    Single = 16,
    Area = 32,
}

/// <summary>One hit on an enemy, while it is worked out. A hit may cause another, so nothing of it is kept anywhere else.</summary>
internal struct Hit(Enemy_MG enemy, HitType type, int stack, int anc)
{
    public readonly Enemy_MG Enemy = enemy;
    public readonly Game_MG Battle = enemy.Battle;
    public readonly Data_MG Data = Ambient.Data;
    public readonly ModeRules Rules = enemy.Rules;
    public readonly HitType Type = type;
    public readonly int Anc = anc;

    /// <summary>How many times the damage counts.</summary>
    public int Stack = stack;
    public BigNumber Damage;
    public DamageStyle Style;
    public HitTraits Traits;

    /// <summary>The sorceress shrugs it off.</summary>
    public bool IsGuarded;

    public readonly AccessoryEffects Accessories => Battle.Accessories;

    public readonly HitPower Power =>
        new(Data, Accessories.Earring.Earring2_Active, Accessories.Neck.Neck5_Active, Enemy.Marks.TransHellFire2_On);

    public readonly bool InChaos => Rules.Enemies.ChaosMeasure;

    public readonly bool AgainstSorceress => Rules.Enemies.WorldBossKinds && WorldBossRecord.Of(Data).Kind == WorldBossKind.Sorceress;

    public readonly bool MagicResist => Is(HitTraits.Magic) && Enemy.Affixes[Affix.MagicResistance];

    public readonly bool RuneBarrier => Is(HitTraits.Shot) && Enemy.Affixes[Affix.RuneBarrier];

    public readonly bool IsResisted => MagicResist || RuneBarrier;

    /// <summary>The enemy's health from 0 to 1.</summary>
    public readonly double EnemyShare => (Enemy.Enemy_HP / Enemy.Enemy_MAXHP).ToDouble();

    public readonly bool Is(HitTraits trait) => (Traits & trait) != 0;

    public void Raise(BigNumber percent)
    {
        if (percent != 0)
            Damage = Damage.RaisedBy(percent);
    }

    public void Lower(BigNumber percent) => Raise(-percent);
}
