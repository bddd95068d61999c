using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Numbers;

namespace Lunabel.Core.Battle.Enemies;

/// <summary>What the set-up decides about an enemy. Rates are in percent. A slot fills the same few sheets again and again.</summary>
public sealed class EnemySheet
{
    private DropAmounts _drops;

    public AffixSet Affixes { get; } = new();

    /// <summary>A rare stand-in for a rusher, who carries a dimension crystal.</summary>
    public bool DarkinSoldier_Active { get; internal set; }

    /// <summary>A dimension boss with a second affix, which drops an accessory more often.</summary>
    public bool DoubleUpgrade { get; internal set; }

    public BigNumber Enemy_MAXHP { get; set; }

    public BigNumber Enemy_Power { get; set; }

    /// <summary>100 is one attack a second.</summary>
    public float Enemy_AttackSpeed { get; set; }

    /// <summary>Units a second.</summary>
    public float Enemy_MoveSpeed { get; set; }

    public float Enemy_DefenseRate { get; set; }

    public float Enemy_PenetrationRate { get; set; }

    public float Enemy_CritDefenseRate { get; set; }

    public ref DropAmounts Drops => ref _drops;

    /// <summary>As new.</summary>
    internal void Clear()
    {
        Affixes.Clear();
        (DarkinSoldier_Active, DoubleUpgrade, Enemy_MAXHP, Enemy_Power) = (false, false, default, default);
        (Enemy_AttackSpeed, Enemy_MoveSpeed) = (0, 0);
        (Enemy_DefenseRate, Enemy_PenetrationRate, Enemy_CritDefenseRate) = (0, 0, 0);
        _drops = default;
    }
}
