/*
 * Works out what one enemy gives of each thing should it fall, with one method per mode.
 * StageDrops supplies the plain amounts with the player's rates in them, and the methods here add
 * the factors of the mode and of a boss. They share one signature, so any can stand in for
 * another, though only DayDungeon reads the affixes. Ladder and DayDungeon also draw from the
 * spawn's random source, so calling them again gives other amounts and moves the source on.
 */
using Lunabel.Core.Battle.Enemies;
using Lunabel.Core.Numbers;
using static Lunabel.Core.Battle.Drops.StageDrops;

namespace Lunabel.Core.Battle.Drops;

/// <summary>What the enemies of each mode carry, by their level.</summary>
internal static class ModeDropAmounts
{
    private const int BossWealth = 125;
    private const int BossOrbsAndRobes = 30;

    // What a boss multiplies experience by.
    private const int LadderBoss = 15;
    private const int ModeBoss = 7;

    /// <summary>
    /// The initialisers run in the order written, so the crystal, the grade and the count draw in
    /// turn; a boss skips the last roll. An ordinary enemy gives 1 to 4 pieces at 15, 20, 30 and 35
    /// percent.
    /// </summary>
    public static DropAmounts Ladder(EnemySpawn spawn, AffixSet affixes, int stage) => new()
    {
        Gold = Gold(spawn.Data, stage) * ForBoss(spawn, BossWealth),
        SpiritStone = stage >= SpiritStoneStage ? SpiritStone(spawn.Data, stage) * ForBoss(spawn, BossWealth) : 0,
        MagicStone = MagicStone(spawn.Data, stage) * ForBoss(spawn, LadderBoss),
        ElementStone = ElementStone(stage),
        ElementCrystal = ElementCrystal(stage).Draw(spawn.Random),
        OrbRobe_Grade = (int)OrbRobeGrade(stage).Draw(spawn.Random),
        OrbRobe_Ea = spawn.IsBoss ? BossOrbsAndRobes : spawn.Random.Roll(100) switch { <= 15 => 1, <= 35 => 2, <= 65 => 3, _ => 4 },
        Ether = Ether(spawn.Data, stage),
        UserExp = stage * ForBoss(spawn, LadderBoss),
    };

    public static DropAmounts Deep(EnemySpawn spawn, AffixSet affixes, int level) => new()
    {
        Gold = Gold(spawn.Data, level) * ForBoss(spawn, BossWealth) * DeepFactor,
        SpiritStone = SpiritStone(spawn.Data, level) * ForBoss(spawn, BossWealth) * DeepFactor,
        UserExp = level * ForBoss(spawn, LadderBoss),
    };

    /// <summary>
    /// The stones follow the selected dungeon stage and are the same for a boss; only the
    /// experience follows the level.
    /// </summary>
    public static DropAmounts Dungeon(EnemySpawn spawn, AffixSet affixes, int level) =>
        new() { MagicStone = DungeonMagicStone(spawn.Data, spawn.Data.Dungeon_SelectStage), UserExp = level * ForBoss(spawn, LadderBoss) };

    public static DropAmounts Dimension(EnemySpawn spawn, AffixSet affixes, int level) =>
        new() { RunePiece = RunePiece(spawn.Data, spawn.Data.Dimension_SelectStage), UserExp = level * ForBoss(spawn, ModeBoss) };

    public static DropAmounts DayDungeon(EnemySpawn spawn, AffixSet affixes, int level)
    {
        // Each call rolls afresh, so gold and spirit stones get separate factors. Being a boss
        // outranks a raised first set: a roll of 120 gives a boss 360 times the amount.
        BigNumber Hoard(BigNumber amount) => amount * spawn.Random.Between(110, 144) * (spawn.IsBoss ? 3 : affixes.IsRaised(1) ? 2 : 1);

        return new()
        {
            Gold = Hoard(Gold(spawn.Data, level)),
            SpiritStone = level >= SpiritStoneStage ? Hoard(SpiritStone(spawn.Data, level)) : 0,
            UserExp = level * ForBoss(spawn, ModeBoss),
        };
    }

    /// <summary>
    /// Truncated before the factor, so level 101 gives 55 * 250 = 13,750 magic stones.
    /// </summary>
    public static DropAmounts Line(EnemySpawn spawn, AffixSet affixes, int level) => new()
    {
        Gold = Gold(spawn.Data, level) * 750,
        MagicStone = Math.Truncate(5 + 0.5 * level) * 250,
        UserExp = level * ForBoss(spawn, ModeBoss),
    };

    public static DropAmounts Corps(EnemySpawn spawn, AffixSet affixes, int level) => new() { UserExp = level * 10.0 };

    public static DropAmounts Explore(EnemySpawn spawn, AffixSet affixes, int level) =>
        new() { UserExp = level * ForBoss(spawn, ModeBoss) };

    /// <summary>Nothing falls in chaos: its result pays the goods.</summary>
    public static DropAmounts Chaos(EnemySpawn spawn, AffixSet affixes, int level) =>
        new() { UserExp = spawn.Data.MaxStage * ForBoss(spawn, ModeBoss) };

    private static double ForBoss(EnemySpawn spawn, int factor) => spawn.IsBoss ? factor : 1;
}
