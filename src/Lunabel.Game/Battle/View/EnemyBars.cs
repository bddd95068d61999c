using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.View;

/// <summary>Every enemy's health bar with its status lines.</summary>
public sealed class EnemyBars : Node
{
    public EnemyBars(EnemyPool enemies) => AddRange(enemies.Select(enemy => new EnemyHP_MG(enemy)));
}
