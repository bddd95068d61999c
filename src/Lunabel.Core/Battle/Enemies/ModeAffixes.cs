/*
 * Gives an enemy its affixes by the rules of its mode, writing them through the giver onto the
 * enemy's sheet. Each mode's set-up holds one of these methods, and the enemy set-up calls it
 * before it tunes or computes anything. Bosses mostly follow a stage, a counter or a stored
 * choice, so the same state brings the same affixes, while ordinary enemies get a fixed affix, a
 * random one or none.
 */
using Lunabel.Core.Battle.Modes;
namespace Lunabel.Core.Battle.Enemies;

/// <summary>Which affixes the enemies of each mode carry, as a set and an index within it.</summary>
internal static class ModeAffixes
{
    private const int StrayAffixPercent = 10;
    private const int SecondAffixPercent = 25;

    /// <summary>The dimension's boss of this place in the wave is its leader.</summary>
    private const int DimensionLeader = 7;

    /// <summary>
    /// One row for each ten stages of a hundred, the last rows giving several affixes at once.
    /// Stage 271 leaves 70, so it takes row 7 and gives 1 and 2.
    /// </summary>
    private static readonly int[][] LadderBossByTens = [[1], [2], [3], [4], [5], [6], [7], [1, 2], [3, 4], [5, 6, 7]];

    /// <summary>The sets in the order of the server's four choices, and the index that each value of a choice stands for.</summary>
    private static readonly (int Set, int[] Indices)[] ChaosChoices =
        [(4, [1, 2, 3]), (3, [1, 2, 3, 4, 5, 6, 7, 8]), (2, [1, 2, 3, 4, 5, 7]), (1, [1, 2, 3, 4])];

    public static void Ladder(AffixGiver enemy)
    {
        int stage = enemy.Spawn.Data.SelectStage;
        // Bosses go without up to stage 200 and the others up to 100.
        if (stage <= (enemy.Spawn.IsBoss ? 200 : 100))
            return;

        if (enemy.Spawn.IsBoss)
        {
            foreach (int index in LadderBossByTens[(stage - 1) % 100 / 10])
                enemy.Give(1, index);
        }
        else if (enemy.Sheet.DarkinSoldier_Active)
        {
            enemy.Give(1, 1);
        }
        else
        {
            GiveStray(enemy);
        }
    }

    public static void Deep(AffixGiver enemy)
    {
        if (!enemy.Spawn.IsBoss)
        {
            enemy.GiveAny(1);
            return;
        }

        // All three sets share one turn, but their lists hold 8, 7 and 5 indices. These share no
        // factor, so going round them brings back the same three together only after 280 stages.
        int turn = enemy.Spawn.Data.HellSelectStage + 1;
        enemy.GiveInTurn(3, turn, 1, 2, 3, 4, 5, 6, 7, 8);
        enemy.GiveInTurn(2, turn, 1, 2, 3, 4, 5, 6, 7);
        enemy.GiveInTurn(1, turn, 1, 3, 4, 5, 7);
    }

    public static void Dimension(AffixGiver enemy)
    {
        var spawn = enemy.Spawn;
        if (!spawn.IsBoss)
        {
            enemy.Give(1, spawn.Random.Between(2, 3));
            return;
        }

        enemy.GiveAny(spawn.Index == DimensionLeader ? 2 : 1);
        // The flag also stays on the sheet, where it makes an accessory drop more often, so it
        // must match whether the second affix is given.
        enemy.Sheet.DoubleUpgrade = spawn.Random.Chance(SecondAffixPercent);
        if (enemy.Sheet.DoubleUpgrade)
            enemy.GiveAny(1);
    }

    public static void WorldBoss(AffixGiver enemy)
    {
        var boss = WorldBossRecord.Of(enemy.Spawn.Data);
        if (enemy.Spawn.IsBoss)
        {
            enemy.Give(2, boss.EliteAffix);
            enemy.Give(1, boss.StatAffix);
        }
        else if (boss.Kind == WorldBossKind.Sorceress)
        {
            enemy.Give(1, 3);
            // Each index has its own roll, so a minion may gain none, some or all of them besides
            // the 3.
            foreach (int index in (ReadOnlySpan<int>)[1, 2, 4])
            {
                if (enemy.Spawn.Random.Roll(3) == 1)
                    enemy.Give(1, index);
            }
        }
    }

    public static void DayDungeon(AffixGiver enemy)
    {
        if (!enemy.Spawn.IsBoss)
        {
            GiveStray(enemy);
            return;
        }

        // The counter already includes the run being fought. The forecast in DayDungeonRules adds
        // one to it beforehand and uses the same lists, so the two must change together.
        int entries = enemy.Spawn.Data.NormalQuest_Rate[17];
        enemy.GiveInTurn(2, entries, DayDungeonRules.DragonElites);
        enemy.GiveInTurn(1, entries, DayDungeonRules.DragonStats);
        // The list of raised statistics leaves out this index, so the turn never lands on what is
        // given here.
        enemy.Give(1, DayDungeonRules.DragonStride);
    }

    public static void Line(AffixGiver enemy)
    {
        if (!enemy.Spawn.IsBoss)
        {
            enemy.Give(1, 4);
            return;
        }

        if (enemy.Spawn.LineBossIndex is 1 or 2)
            BossAffixes.GiveGuardian(enemy, enemy.Spawn.LineBossIndex, enemy.Spawn.Data.LineStage + 1);
    }

    /// <summary>The newest stage always has the same boss; an older one changes with every clear.</summary>
    public static void Explore(AffixGiver enemy)
    {
        if (!enemy.Spawn.IsBoss)
            return;

        var data = enemy.Spawn.Data;
        // An area that is not found leaves the boss without affixes.
        if (ExploreArea.Of(data.SelectExploreArea) is { } area)
            BossAffixes.GiveExplore(enemy, area.BossTurn(data, area.Stage(data)));
    }

    public static void Chaos(AffixGiver enemy)
    {
        if (!enemy.Spawn.IsBoss)
            return;

        var data = enemy.Spawn.Data;
        // The stored choices count from 1 and the table from 0, hence the step back.
        for (int number = 1; number <= ChaosChoices.Length; number++)
        {
            var (set, indices) = ChaosChoices[number - 1];
            // An illusion shifts the choice by the chaos level and wraps it: choice 2 at level 5
            // makes 7, which among three indices is position 1, index 2. Otherwise the stored
            // choice is the position itself.
            int choice = data.Illusion_Active != 0
                ? (data.Illusion_Upagrade[number] + data.ChaosLevel) % indices.Length
                : data.Chaos_Upgrade[number];
            // A choice beyond the list turns into index 0 instead of throwing.
            enemy.Give(set, indices.ElementAtOrDefault(choice));
        }
    }

    private static void GiveStray(AffixGiver enemy)
    {
        if (enemy.Spawn.Random.Chance(StrayAffixPercent))
            enemy.GiveAny(1);
    }
}
