namespace Lunabel.Game.Battle.Enemies;

/// <summary>One of the five enemy slots. It is visible while it is in use.</summary>
public sealed class Enemy_MG : Node
{
    public EnemyKind Enemy_Type { get; private set; }

    public int Enemy_Index { get; private set; }

    public bool EnemyActivate => Visible;

    public void Summon(EnemyKind type, int index) => (Enemy_Type, Enemy_Index, Visible) = (type, index, true);

    public void EnemyRemove1() => Hide();

    public void StageBurning_Start() { }
}
