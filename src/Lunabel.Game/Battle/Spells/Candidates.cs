using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Spells;

/// <summary>The enemies that one cast may choose its target from.</summary>
internal sealed class Candidates(EnemyPool enemies)
{
    private readonly List<Enemy_MG> _left = new(EnemyPool.Size);

    /// <param name="evenAbsent">Also takes the slots whose enemy is not on the field yet.</param>
    public void Gather(bool evenAbsent = false)
    {
        _left.Clear();
        for (int i = 0; i < enemies.Count; i++)
        {
            if (evenAbsent || enemies[i].EnemyActivate)
                _left.Add(enemies[i]);
        }
    }

    public void DropAbsent() => _left.RemoveAll(static enemy => !enemy.EnemyActivate);

    /// <summary>Of two that stand level, the earlier slot.</summary>
    public Enemy_MG? Leftmost()
    {
        Enemy_MG? leftmost = null;
        foreach (var enemy in _left)
        {
            if (leftmost is null || enemy.X < leftmost.X)
                leftmost = enemy;
        }

        return leftmost;
    }

    /// <summary>Any one of them. One that turns out not to be on the field is not drawn again.</summary>
    public Enemy_MG? Draw()
    {
        if (_left.Count == 0)
            return null;

        var enemy = _left[Data.Random.Range(0, _left.Count)];
        if (!enemy.EnemyActivate)
            _left.Remove(enemy);
        return enemy;
    }
}
