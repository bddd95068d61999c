using System.Collections;

namespace Lunabel.Game.Battle.Enemies;

public sealed class EnemyPool : Node, IReadOnlyList<Enemy_MG>
{
    public const int Size = 5;

    private readonly Pool<Enemy_MG> _slots;

    public EnemyPool(Node game) => _slots = new Pool<Enemy_MG>(this, Size, () => new Enemy_MG());

    public ModeRun Mode { get; set; } = new();

    public int Count => Size;

    public int ActiveCount => 0;

    public bool AnyInUse => _slots.Any(static enemy => enemy.Visible);

    public Enemy_MG this[int index] => _slots[index];

    public Enemy_MG? RandomActive() => null;

    public void RemoveAll() { }

    public IEnumerator<Enemy_MG> GetEnumerator() => _slots.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
