using System.Numerics;
using Lunabel.Core.Battle;
using Lunabel.Core.Store;
using Lunabel.Game.Battle;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Tests.Battle;

/// <summary>The real battle without its waves: enemies stand where a test puts them, neither moving nor dying.</summary>
internal sealed class Sparring : IDisposable
{
    private const double Health = 1e11;

    public Sparring(params float[] enemiesAt) : this(new DriverOptions(), enemiesAt) { }

    public Sparring(DriverOptions options, params float[] enemiesAt)
    {
        Driver = Driver.InMain(Profile.Fresh, options: options);
        Battle.Enter(new NoWaves());
        Battle.Chr.IdleStart();
        foreach (var (slot, x) in enemiesAt.Index())
            Battle.Enemies[slot].Spawn(EnemyKind.Tanker, slot);
        Enemies = [.. Battle.Enemies.Take(enemiesAt.Length)];
        Driver.Wait(1.5);
        foreach (var (enemy, x) in Enemies.Zip(enemiesAt))
        {
            (enemy.Sheet.Enemy_MoveSpeed, enemy.Position) = (0, new Vector2(x, -1.7f));
            enemy.Enemy_HP = enemy.Sheet.Enemy_MAXHP = Health;
        }

        Driver.Host.Frames();

        // Until each is drawn where it stands: they came in as one heap, drawn in a row.
        Driver.WaitUntil(() => Enemies.All(enemy => enemy.DrawnShift == 0));
    }

    public Driver Driver { get; }

    public Data_MG Data => Driver.Data;

    public Game_MG Battle => Driver.Game.Main.Battle;

    public Enemy_MG[] Enemies { get; }

    /// <summary>For each enemy, the steps (from 1) in which it lost health.</summary>
    public List<int>[] Hits(int steps)
    {
        List<int>[] hits = [.. Enemies.Select(_ => new List<int>())];
        for (int step = 1; step <= steps; step++)
        {
            var before = Enemies.Select(enemy => enemy.Enemy_HP).ToArray();
            Driver.Host.Frames();
            foreach (var (slot, enemy) in Enemies.Index().Where(it => it.Item.Enemy_HP < before[it.Index]))
                hits[slot].Add(step);
        }

        return hits;
    }

    public int[] HitCounts(int steps) => [.. Hits(steps).Select(hits => hits.Count)];

    /// <summary>The steps (from 1) after which a value differs from before.</summary>
    public List<int> Changes<T>(Func<T> read, int steps) =>
    [
        .. Enumerable.Range(1, steps).Where(_ =>
        {
            var before = read();
            Driver.Host.Frames();
            return !Equals(before, read());
        }),
    ];

    public void Dispose() => Driver.Dispose();

    private sealed class NoWaves : BattleMode
    {
        public override StageType Type => StageType.Normal;

        public override void Step() { }

        public override void Defeat() { }
    }
}
