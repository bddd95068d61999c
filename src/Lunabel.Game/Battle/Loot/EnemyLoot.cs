using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Game.Battle.Enemies;

namespace Lunabel.Game.Battle.Loot;

/// <summary>What a dying enemy leaves: its experience, then what the rolls of its mode let fall.</summary>
public sealed class EnemyLoot(Enemy_MG enemy)
{
    internal Enemy_MG Enemy => enemy;

    internal StageLuck Luck => new(Data, enemy.Battle.Clock.MaxTimeBefore, enemy.Battle.ArtifactA6_Active);

    public void EnemyDrop()
    {
        GainExperience();
        switch (enemy.Rules.Loot.Rolls)
        {
            case LootRolls.Ladder when Data.IsInDeepStages:
                this.RollDeep();
                break;
            case LootRolls.Ladder:
                this.RollLadder();
                break;
            case LootRolls.Dungeon:
                this.RollDungeon();
                break;
            case LootRolls.Dimension:
                this.RollDimension();
                break;
            case LootRolls.DayDungeon:
                this.RollDayDungeon();
                break;
            case LootRolls.Line:
                this.RollLine();
                break;
            case LootRolls.HunterBadge:
                EnemyDrop2(Drop.HunterBadge);
                break;
            case LootRolls.Explore:
                this.RollExplore();
                break;
        }
    }

    /// <summary>Grants one drop and shows it.</summary>
    /// <param name="ether4">It is the repeat that the fourth ether ability gives.</param>
    public void EnemyDrop2(Drop drop, bool ether4 = false) => DropTable.Give(drop, new Grant(enemy, ether4));

    internal void Give(params ReadOnlySpan<Drop> drops)
    {
        foreach (var drop in drops)
            EnemyDrop2(drop);
    }

    /// <summary>Gives the drop with a chance in percent, counted to a thousandth of one unless the die has other sides.</summary>
    internal bool Try(Drop drop, float percent, int sides = 100_000)
    {
        bool falls = Data.Random.Chance(percent, sides);
        if (falls)
            EnemyDrop2(drop);
        return falls;
    }

    private void GainExperience()
    {
        double gain = StageDrops.Experience(Data, enemy.Sheet.Drops.UserExp) * (Data.Procs(ArtifactId.B2) ? 2 : 1);
        Data.Change(Key.UserExp, Math.Max(Data.UserExp, 0) + Math.Truncate(gain));
        Data.UserExp_Levelup();
    }
}
