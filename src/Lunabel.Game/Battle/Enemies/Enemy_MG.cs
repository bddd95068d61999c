using Lunabel.Game.Battle.Damage;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>One of the five enemy slots. It is visible while it is in use.</summary>
public sealed class Enemy_MG : Node
{
    public EnemyKind Enemy_Type { get; private set; }

    public int Enemy_Index { get; private set; }

    public bool EnemyActivate => Visible;

    public bool IsBoss => Enemy_Type == EnemyKind.Boss;

    public bool ShowsBar => EnemyActivate;

    public float Height => 2;

    public BigNumber Enemy_HP { get; private set; }

    public BigNumber Enemy_MAXHP { get; private set; }

    public StatusLines Lines { get; } = new();

    public EnemyMarks Marks { get; } = new();

    public void EnemyHit(HitType type, int stack, int anc = 0) { }

    public void AchiveBadgeSkill1_Active() { }

    public void Summon(EnemyKind type, int index) => (Enemy_Type, Enemy_Index, Visible) = (type, index, true);

    public void EnemyRemove1() => Hide();

    public void StageBurning_Start() { }
}
