using Lunabel.Core.Numbers;

namespace Lunabel.Core.Battle.Enemies;

/// <summary>An enemy's values before its level, its affixes and the player's cuts: its kind's, as its mode has tuned them.</summary>
internal readonly record struct EnemyBasis(double Health, float Power, float AttackSpeed, float MoveSpeed, float Defense)
{
    /// <summary>A rate grows by its first value over this many levels.</summary>
    public const int UsualSpan = 54;

    private static readonly EnemyBasis[] ByKind =
    [
        new(Health: 165, Power: 4.8f, AttackSpeed: 50, MoveSpeed: 2.1f, Defense: 5),
        new(Health: 140, Power: 5.2f, AttackSpeed: 60, MoveSpeed: 2.4f, Defense: 4.7f),
        new(Health: 100, Power: 5.6f, AttackSpeed: 80, MoveSpeed: 1.3f, Defense: 4.3f),
        new(Health: 125, Power: 10.4f, AttackSpeed: 70, MoveSpeed: 1, Defense: 4.3f),
        new(Health: 700, Power: 9.6f, AttackSpeed: 75, MoveSpeed: 1.95f, Defense: 5),
    ];

    public float Penetration { get; init; } = 6;

    public float CritDefense { get; init; } = 2.7f;

    public int DefenseSpan { get; init; } = UsualSpan;

    // Applied after the player's cuts.
    public double HealthFactor { get; init; } = 1;

    public double PowerFactor { get; init; } = 1;

    public float MoveBonus { get; init; }

    // Final as they are: no level, affix or cut changes them.
    public BigNumber? FixedHealth { get; init; }

    public float? FixedDefense { get; init; }

    /// <summary>The kind's values with a little spread, so that a wave does not move and strike in step.</summary>
    public static EnemyBasis Draw(EnemyKind kind, IRandomSource random)
    {
        var basis = ByKind[(int)kind];
        int attackSpread = random.Range(-10, 10);
        float moveSpread = random.Range(-0.1f, 0.2f);
        return basis with
        {
            AttackSpeed = basis.AttackSpeed + attackSpread,
            MoveSpeed = basis.MoveSpeed + (kind == EnemyKind.Boss ? 0 : moveSpread),
        };
    }
}
