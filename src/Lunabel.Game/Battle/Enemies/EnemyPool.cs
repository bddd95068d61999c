using System.Collections;
using Lunabel.Game.Battle.Loot;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>The five enemy slots of the battle, in their order.</summary>
public sealed class EnemyPool : Node, IReadOnlyList<Enemy_MG>
{
    public const int Size = 5;

    private readonly Enemy_MG[] _slots;
    private readonly Enemy_MG[] _backToFront;

    public EnemyPool(Game_MG battle)
    {
        _slots = [.. new Pool<Enemy_MG>(this, Size, () => new Enemy_MG(battle))];
        _backToFront = [.. _slots];
        BlowEffects = battle.Layers.Spells.Add(new BlowEffects());
        Wins = new ItemWins(battle);
    }

    public int Count => Size;

    /// <summary>For <c>foreach</c>, without allocating. A slot is tested when its turn comes.</summary>
    public ActiveSlots Active => new(_slots);

    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var _ in Active)
                count++;
            return count;
        }
    }

    /// <summary>Kills by hits in the dungeon; its battle resets the count.</summary>
    public int Dungeon_Kill { get; set; }

    /// <summary>The affix that the explore or dimension battle explains: that of the boss which appeared last.</summary>
    public Affix? Tip { get; set; }

    internal BlowEffects BlowEffects { get; }

    internal ItemWins Wins { get; }

    public bool AnyInUse => Array.Exists(_slots, static enemy => enemy.Visible);

    public Enemy_MG this[int index] => _slots[index];

    /// <summary>Drawn from the rules' stream; null when the field is empty.</summary>
    public Enemy_MG? RandomActive()
    {
        int skip = Data.Random.Range(0, ActiveCount);
        foreach (var enemy in Active)
        {
            if (skip-- == 0)
                return enemy;
        }

        return null;
    }

    /// <summary>A foreach over the pool itself allocates nothing, as it runs in the battle's steps.</summary>
    public ArraySegment<Enemy_MG>.Enumerator GetEnumerator() => new ArraySegment<Enemy_MG>(_slots).GetEnumerator();

    IEnumerator<Enemy_MG> IEnumerable<Enemy_MG>.GetEnumerator() => _slots.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _slots.GetEnumerator();

    /// <summary>
    /// Whoever stands lower is drawn in front. A boss, drawn huge, stands in front of those that come behind it in the line and
    /// behind those ahead of it, so that it is seen whole and none is lost behind it; all where they are seen.
    /// </summary>
    internal void SortByDepth()
    {
        float bossX = float.PositiveInfinity;
        foreach (var enemy in _slots)
        {
            if (enemy is { Visible: true, IsBoss: true })
                bossX = Math.Min(bossX, enemy.DrawnX);
        }

        // Five at most: an insertion sort, which allocates nothing.
        for (int i = 1; i < _backToFront.Length; i++)
        {
            var enemy = _backToFront[i];
            int at = i;
            for (; at > 0 && IsDrawnBefore(enemy, _backToFront[at - 1], bossX); at--)
                _backToFront[at] = _backToFront[at - 1];
            _backToFront[at] = enemy;
        }

        foreach (var enemy in _backToFront)
            enemy.BringToFront();
    }

    protected override void OnStart() => Wins.Resume();

    protected override void OnFixedStep()
    {
        Crowding.Step(this);
        ThrownRow.Step(this);
        BossShade.Step(this);
    }

    private static bool IsDrawnBefore(Enemy_MG enemy, Enemy_MG other, float bossX) =>
        (LayerOf(enemy, bossX), -enemy.Y).CompareTo((LayerOf(other, bossX), -other.Y)) < 0;

    /// <summary>From the back: those behind the nearest boss, the bosses, those ahead of it.</summary>
    private static int LayerOf(Enemy_MG enemy, float bossX) => enemy.IsBoss ? 1 : enemy.DrawnX < bossX ? 2 : 0;

    public struct ActiveSlots(Enemy_MG[] slots)
    {
        private int _next;

        public readonly Enemy_MG Current => slots[_next - 1];

        public readonly ActiveSlots GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next < slots.Length)
            {
                if (slots[_next++].EnemyActivate)
                    return true;
            }

            return false;
        }
    }
}
