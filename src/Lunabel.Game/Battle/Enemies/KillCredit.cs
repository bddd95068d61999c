/*
 * Books what a kill is worth into the battle's counters and the player's data. EnemyLife.Die calls
 * Count once for each kill, after the enemy has become inactive. WinLadderBoss kills the escort
 * through EnemyDestroy1, so those deaths pass through Count too.
 */
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Corps;
using Lunabel.Core.Quests;
using Lunabel.Game.Battle.Damage;

namespace Lunabel.Game.Battle.Enemies;

/// <summary>What a kill counts for.</summary>
internal static class KillCredit
{
    private const int MostEtherStacks = 5;

    public static void Count(Enemy_MG enemy)
    {
        var battle = enemy.Battle;
        battle.Waves.EnemyDeath_Count--;
        CountForQuests(enemy.Rules);
        if (enemy.Rules.CountsRunKills && battle.Mode.IsRunning)
            Data.Dungeon_KillCount++;
        if (Data.IdleMode)
            Data.Idle_KillCount++;

        if (enemy.Rules.KillsBuyTime)
            CountForCorps(battle.Mode.KillWorth);
        // A shot's death strikes slot 0 with five stacks; EnemyHit ignores this if that slot is
        // inactive.
        if (enemy is { Rules.Enemies.WorldBossKinds: true, Enemy_Type: EnemyKind.Shot }
            && WorldBossRecord.Of(Data).Kind == WorldBossKind.Sorceress)
            battle.Enemies[0].EnemyHit(HitType.WorldBoss3Attack, stack: 5);

        if (Data.Ether(EtherAbility.KillStacks) > 0 && Data.Ether6_Stack < MostEtherStacks)
            Data.Ether6_Stack++;
    }

    /// <summary>A ladder boss takes its escort with it, and its stage counts as won at once.</summary>
    public static void WinLadderBoss(Game_MG battle)
    {
        Data.BossDieDelay = true;
        // Bosses are skipped, and the loop tests each slot only when its turn comes, so one that
        // has become inactive meanwhile is passed over.
        foreach (var other in battle.Enemies.Active)
        {
            if (!other.IsBoss)
                other.EnemyDestroy1();
        }

        if (Data.IsInDeepStages)
        {
            Data.Plus(Key.HellMaxStage, 1);
        }
        else if (Data.BossChallenge)
        {
            Data.BossBeforeStage = Data.SelectStage;
            // Winning an earlier stage again never lowers the record: with MaxStage 50, a win at
            // 30 leaves 50, and a win at 50 makes it 51.
            Data.Change(Key.MaxStage, Math.Max(Data.MaxStage, Data.SelectStage + 1));
            battle.Clock.RecordBest();
            battle.Challenge.BossChallenge_Com();
        }
        else
        {
            Data.Plus(Key.MaxStage, 1);
        }

        if (!Data.BossChallenge)
            Data.DataSave(SaveType.BestStage);
    }

    private static void CountForQuests(ModeRules rules)
    {
        DailyQuests.Kills.Advance(Data);
        SeasonMissions.DailyKills.Advance(Data);
        SeasonMissions.Kills.Advance(Data);
        Data.CountMainQuest(1);

        // On the normal ladder a stage may lie at most KillStageRange below MaxStage; other
        // variants have no such limit.
        bool isWorthy = Data.Variant != LadderVariant.Normal || Data.SelectStage >= Data.MaxStage - RepeatQuests.KillStageRange;
        if (rules.IsLadder && isWorthy)
            RepeatQuests.Kills.Advance(Data);
    }

    private static void CountForCorps(int worth)
    {
        Data.Plus(Key.Corps_UserKill, worth);
        Data.Plus(Key.Corps_GetHunterBadge, worth);
        // Worth multiplies the kills and badges but not the time: a kill worth 5 still adds
        // SecondsPerKill once, and whatever exceeds MostSeconds is lost.
        Data.Change(Key.Corps_Time, Math.Min(Data.Corps_Time + CorpsRules.SecondsPerKill, CorpsRules.MostSeconds));
    }
}
