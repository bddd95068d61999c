using Lunabel.Core.Battle.Modes;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Enemies;
using static Lunabel.Core.Battle.EnemyKind;

namespace Lunabel.Game.Battle.Stages;

/// <summary>Which enemies make a wave, their coming one after another, and where each one stands.</summary>
public sealed class Waves(Game_MG battle)
{
    public const int Size = 5;
    public const int PerStage = 3;
    public const int StagesPerBoss = 10;

    private const float SecondSpawnDelay = 0.2f;
    private const float GroundY = -1.7f;
    private const float FrontierBossShift = -2.2f;

    /// <summary>A boss's index is this much above its slot's; a boss that fights alone has an index of its own.</summary>
    private const int BossIndexOffset = 4, LoneBossIndex = 6;

    private static readonly EnemyKind[][] Ordinary =
    [
        [Tanker, Tanker, Rush, Rush, Shot],
        [Tanker, Rush, Shot, Shot, Buff],
        [Tanker, Shot, Shot, Buff, Buff],
    ];

    private static readonly EnemyKind[] WithBoss = [Tanker, Rush, Shot, Buff, Boss];
    private static readonly EnemyKind[] TwoBosses = [Buff, Buff, Buff, Boss, Boss];
    private static readonly EnemyKind[] ThreeBosses = [Buff, Buff, Boss, Boss, Boss];
    private static readonly EnemyKind[] LineGuards = [Tanker, Rush, Buff, Boss, Boss];
    private static readonly EnemyKind[] LoneBoss = [Boss];

    // A wave is one of the few tables above, and its line is always the same.
    private readonly Dictionary<EnemyKind[], float[]> _spotsOfWave = [];
    private EnemyKind[] _genTable = [];
    private float[] _spots = [];
    private Countdown _nextSpawn;

    /// <summary>The slot that the next spawn fills; 0 while no wave is coming.</summary>
    private int _cursor;

    /// <summary>The wave of the stage, from 1.</summary>
    public int GenTime { get; set; } = 1;

    /// <summary>The enemies still standing. It only counts once <see cref="StageStatus"/> is set.</summary>
    public int EnemyDeath_Count { get; set; }

    /// <summary>The whole wave is out.</summary>
    public bool StageStatus { get; set; }

    public bool EndsWithBoss { get; private set; }

    /// <summary>This is the first wave of a ladder stage that has not been won yet. Hot time never counts as that.</summary>
    public bool OpensFrontier => battle.Rules.IsLadder && !Data.IsInHotTime && GenTime == 1 && IsOnBestStage;

    private static bool IsOnBestStage => Data.Variant == LadderVariant.Deep
        ? Data.HellSelectStage == Data.HellMaxStage
        : Data.BossChallenge || Data.SelectStage == Data.MaxStage;

    /// <summary>Decides whether the coming stage has a boss.</summary>
    public void GenTimeTableShuffle() =>
        EndsWithBoss = battle.Rules.Waves == WaveShape.BossLast || (Data.CurrentStage % StagesPerBoss == 0 && IsOnBestStage);

    /// <summary>Composes the current wave and spawns its first enemy; the others follow on the fixed step.</summary>
    public void Summon()
    {
        (_genTable, _cursor) = (GenTableSet(), 0);
        _spots = _spotsOfWave.TryGetValue(_genTable, out float[]? spots) ? spots : _spotsOfWave[_genTable] = Formation.SpotsOf(_genTable);
        EnemySummon();
        (_cursor, _nextSpawn) = (1, new Countdown(SecondSpawnDelay));
    }

    public void EnemySummonPosition(Enemy_MG enemy)
    {
        var offset = new Vector2(Data.Random.Range(-0.4f, 0.5f), Data.Random.Range(-0.4f, 0.3f));
        offset = (battle.Rules.Waves == WaveShape.Guardians, enemy.Enemy_Index) switch
        {
            (true, 7) => new Vector2(-2.5f, -0.3f),
            (true, 8) or (false, 7) => offset with { Y = -0.5f },
            _ => offset,
        };

        if (enemy.IsBoss && OpensFrontier)
            offset.X = FrontierBossShift;
        enemy.Position = new Vector2(SpotOf(enemy), GroundY) + offset;
    }

    /// <summary>Ends the spawning and goes back to the first wave.</summary>
    internal void Stop() => (_cursor, EnemyDeath_Count, GenTime) = (0, 0, 1);

    internal void Step(float spawnInterval)
    {
        if (_cursor == 0 || !_nextSpawn.Step())
            return;

        EnemySummon();
        _nextSpawn = new Countdown(spawnInterval);
        if (++_cursor == Size)
            (_cursor, EnemyDeath_Count, StageStatus) = (0, Size, true);
    }

    /// <summary>Its slot's spot in the wave's line; one that comes on its own takes the spot of its kind.</summary>
    private float SpotOf(Enemy_MG enemy)
    {
        int slot = 0;
        while (slot < _spots.Length && battle.Enemies[slot] != enemy)
            slot++;
        return slot < _spots.Length && _genTable[slot] == enemy.Enemy_Type ? _spots[slot] : SpawnX(enemy.Enemy_Type);
    }

    private static float SpawnX(EnemyKind type) => type switch
    {
        Rush => 5,
        Boss => 5.5f,
        Shot => 6.5f,
        Buff => 7.4f,
        _ => 3.2f,
    };

    private EnemyKind[] GenTableSet() => battle.Rules.Waves switch
    {
        WaveShape.BossPack => Data.Random.Range(0, 3) == 0 ? ThreeBosses : TwoBosses,
        WaveShape.LoneBoss => LoneBoss,
        WaveShape.Guardians => LineGuards,
        _ => GenTime == PerStage && EndsWithBoss ? WithBoss : Ordinary[GenTime - 1],
    };

    private void EnemySummon()
    {
        if (battle.StageChangeMode || _cursor >= _genTable.Length)
            return;

        var (enemy, type) = (battle.Enemies[_cursor], _genTable[_cursor]);
        enemy.Spawn(type, type != Boss ? _cursor : _genTable == LoneBoss ? LoneBossIndex : _cursor + BossIndexOffset);
        EnemySummonPosition(enemy);
    }
}
