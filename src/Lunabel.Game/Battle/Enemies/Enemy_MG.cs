using Lunabel.Core.Battle;
using Lunabel.Game.Battle.Damage;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>One of the five slots that every enemy is played by. Its origin is at its feet.</summary>
public sealed class Enemy_MG : Node
{
    public EnemyKind Enemy_Type { get; private set; }

    public int Enemy_Index { get; private set; }

    public int LineBossIndex { get; set; }

    public Enemy_Status EnemyStatus { get; private set; }

    public bool EnemyActivate => EnemyStatus != Enemy_Status.Die;

    public bool IsBoss => Enemy_Type == EnemyKind.Boss;

    public bool DarkinSoldier_Active { get; private set; }

    public bool ShowsBar => EnemyActivate;

    public float Height => 2;

    public BigNumber Enemy_HP { get; private set; }

    public BigNumber Enemy_MAXHP { get; private set; }

    public StatusLines Lines { get; } = new();

    public EnemyMarks Marks { get; } = new();

    public void Spawn(EnemyKind kind, int index) => (Enemy_Type, Enemy_Index) = (kind, index);

    public void EnemyHit(HitType type, int stack, int anc = 0) { }

    public void EnemyRemove1() { }

    public void StageBurning_Start() { }

    public void WorldBossUp() { }

    public void AchiveBadgeSkill1_Active() { }
}
