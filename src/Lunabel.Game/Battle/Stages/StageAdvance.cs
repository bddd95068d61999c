/*
 * Books the finished stage and prepares the next at the darkest point of a transition. Run first
 * lets the current variant settle the stage: hot time replays, the deep ladder advances itself,
 * and the normal ladder jumps to a pending stage, repeats or climbs. The clock restarts only
 * afterwards, because those branches still read the finished stage's time, while the wave setup
 * and scenery need the newly chosen stage.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Stages;

/// <summary>The darkest moment of a transition: decides which stage comes next, books new bests and sets the field up again.</summary>
internal sealed class StageAdvance(Game_MG battle)
{
    private const float LampBannerSeconds = 1.5f;

    /// <summary>The named event of a new best stage, which ends in its number.</summary>
    private const string ClearStageEvent = "clear_stage_";

    private Ladder Ladder => battle.Ladder;

    private StageClock Clock => battle.Clock;

    public void Run()
    {
        battle.Loop.TimeScale = 1;
        battle.Chr.AttackSpeedSet();
        battle.Background.Background_SetSpeedPlus();
        Play(BattleSound.StageClear);
        DailyQuests.Stages.Advance(Data);

        switch (Data.Variant)
        {
            case LadderVariant.HotTime:
                ReplayHotTime();
                break;
            case LadderVariant.Deep:
                battle.Deep.Advance();
                break;
            default:
                AdvanceNormalLadder();
                break;
        }

        Clock.Restart();
        battle.ResetField();
        battle.Speech.Chr_BubbleMSG();
        battle.Waves.GenTimeTableShuffle();
        LoadScenery();
    }

    private void ReplayHotTime()
    {
        Ladder.Housekeeping.CountStage();
        if (!battle.StageChangeMode)
            Clock.TakeTime();
        battle.ArtifactA6_Active = false;
    }

    private void AdvanceNormalLadder()
    {
        Data.TransMagicSetting();
        // A pending jump only moves SelectStage: no stage is counted, no time taken and no best
        // booked.
        if (Ladder.PendingStage is { } target)
        {
            Data.Change(Key.SelectStage, target);
            Ladder.PendingStage = null;
        }
        else
        {
            if (Data.IsRepeating)
                Repeat();
            else
                Climb();
            Clock.TakeTime();
        }

        LightStreetLamp();
    }

    /// <summary>The stage stays, but a win at the frontier still opens the next.</summary>
    private void Repeat()
    {
        // Behind the frontier a win is merely counted. At it, with 40 selected and 40 best,
        // MaxStage becomes 41 while SelectStage stays 40, so the next win here takes this early
        // return.
        if (Data.SelectStage != Data.MaxStage)
        {
            Ladder.Housekeeping.CountStage();
            return;
        }

        Data.Plus(Key.MaxStage, 1);
        Clock.RecordBest();
        Ladder.Housekeeping.Save(SaveType.BestStage);
        StageReports.BestStage();
    }

    private void Climb()
    {
        if (!Data.BossChallenge)
            Data.Plus(Key.SelectStage, 1);

        // From 40 with a best of 40, the climb gives 41 and a new best; from 30 it gives 31 and is
        // only counted. A boss challenge has left SelectStage where it was.
        if (Data.MaxStage < Data.SelectStage)
        {
            BookNewBest();
            StageReports.BestStage();
        }
        else if (Data.BossChallenge)
        {
            battle.Challenge.Advance();
            StageReports.BestStage();
        }

        Ladder.Housekeeping.CountStage();
    }

    private void BookNewBest()
    {
        // Logged before MaxStage moves, so the event carries the stage just beaten: 40 when 41
        // opens.
        App.Support.LogEvent(ClearStageEvent, Data.MaxStage);
        Data.Change(Key.MaxStage, Data.SelectStage);
        Clock.RecordBest();
        if (Data.AutoStop && Clock.MaxTime > Data.AutoStopTime)
            Data.StageRestart = 1;
    }

    private void LightStreetLamp()
    {
        var lamp = Data.Artifact(ArtifactId.A6);
        // Rolled anew on each normal advance without carrying over the last result; an Option of
        // 30 wins on rolls of 1 to 30.
        battle.ArtifactA6_Active = lamp.IsOwned && lamp.Option >= Data.Random.Range(1, 101);
        if (battle.ArtifactA6_Active)
            battle.Announce("PopUI/아티팩트_가로등장식알림", LampBannerSeconds);
    }

    private void LoadScenery() => battle.Background.Scenery = Data.Variant switch
    {
        LadderVariant.HotTime => Scenery.Season,
        LadderVariant.Deep => Scenery.OfDeepStage(Data.HellSelectStage),
        _ => Scenery.OfStage(Data.SelectStage),
    };
}
