using Lunabel.Core.Quests;
using Lunabel.Core.Requests;

namespace Lunabel.Game.Battle.Stages;

/// <summary>The second ladder, on which every stage costs a scroll.</summary>
public sealed class DeepStages(Game_MG battle)
{
    private const int LogEntered = 1, LogLeft = 3, LogDefeated = 4;

    public static Cost Fare { get; } = [new(Currency.HellScroll, 1)];

    /// <summary>The normal stage that the player will return to when this deep stage ends; null while no exit is booked.</summary>
    public int? BookedExit { get; private set; }

    public bool HellExit_On => BookedExit is not null;

    internal bool IsEnding => Data.IsInDeepStages && (!Fare.CanPay(Data) || HellExit_On);

    /// <summary>Asks the gate and books the entry. When false, the player has been told whatever there is to tell.</summary>
    public static async Task<bool> Hell_Access_Co(Func<bool> stillWanted)
    {
        if (!await App.Server.PassGate(GateEndpoints.DeepStages, "ContentsUI/심층_점검중") || !stillWanted())
            return false;

        Toast(T("PopUI/심층_활성화"), ToastSeconds.Long);
        var answer = await Log_Co(LogEntered);
        if (!answer.Accepted)
            App.Server.Explain(answer);
        return answer.Accepted && stillWanted();
    }

    /// <summary>The first scroll is spent when the stage begins.</summary>
    public void Descend(int stage)
    {
        Data.Variant = LadderVariant.Deep;
        battle.StageChange(stage);
        App.Sounds.Music.BGM_Play(Music.Hell);
    }

    public void BookExit(int normalStage) => BookedExit = normalStage;

    public void HellExit_Cancle() => BookedExit = null;

    /// <summary>Takes the booked exit now.</summary>
    public void HellExit_Exit()
    {
        Leave("PopUI/심층_일반으로", BookedExit ?? Data.SelectStage);
        Data.DataSave();
    }

    /// <summary>Puts the normal ladder back in force, with its music.</summary>
    internal static void Surface()
    {
        Data.Variant = LadderVariant.Normal;
        App.Sounds.Music.BGM_Play(Music.Main);
    }

    /// <summary>The enemies have beaten the mage, which ends her descent.</summary>
    internal void Fall()
    {
        Surface();
        battle.StageChange(Data.SelectStage, ChangeKind.Die);
        Log(LogDefeated);
    }

    internal void OnStageChange()
    {
        BookedExit = null;
        if (Data.IsInDeepStages)
            Data.HellCountNum = 0;
    }

    /// <summary>Pays for the next deep stage or leaves, and books the one that has ended.</summary>
    internal void Advance()
    {
        // Read first: leaving is itself a stage change, and must not turn a stage that was broken off into one that was cleared.
        int? requested = battle.Ladder.PendingStage;
        bool stays = PayOrLeave();
        if (requested is not { } target)
        {
            BookClear(stays);
            battle.Clock.TakeTime();
        }
        else if (stays)
        {
            Data.Change(Key.HellSelectStage, target);
            battle.Ladder.PendingStage = null;
            Data.DataSave(SaveType.StageChange);
        }
        else
        {
            Data.DataSave();
        }
    }

    private static Task<Answer> Log_Co(int what) => App.Server.Log(ActivityType.DeepStages, what, (int)Data.HellScroll, 0);

    private static void Log(int what) => App.Lifetime.Run(() => Log_Co(what));

    private bool PayOrLeave()
    {
        if (HellExit_On)
        {
            Play(UiSound.ButtonClick);
            HellExit_Exit();
        }
        else if (!Fare.CanPay(Data))
        {
            Play(UiSound.ButtonClick);
            Leave("PopUI/심층_비활성화", Data.SelectStage);
        }
        else if (Data.HellCount && Data.HellCountTime < ++Data.HellCountNum)
        {
            Leave("PopUI/심층_도전횟수종료", Data.SelectStage);
        }
        else
        {
            Fare.TryPay(Data);
            SeasonMissions.DeepStages.Advance(Data);
        }

        return Data.IsInDeepStages;
    }

    private void Leave(string toastKey, int normalStage)
    {
        App.Toast.OpenOrKeep(T(toastKey), ToastSeconds.Usual);
        Surface();
        battle.StageChange(normalStage, fade: false);
        Log(LogLeft);
    }

    private void BookClear(bool stays)
    {
        bool repeats = Data.HellStageRestart != 0;
        bool isBest = Data.HellSelectStage >= Data.HellMaxStage;
        if (isBest)
        {
            Data.Change(Key.HellMaxStage, Data.HellSelectStage + 1);
            StageReports.BestDeepStage();
        }

        if (!repeats)
            Data.Plus(Key.HellSelectStage, 1);

        if (repeats && isBest)
            battle.Ladder.Housekeeping.Save(SaveType.Ordinary);
        else if (stays)
            battle.Ladder.Housekeeping.CountStage();
        else
            Data.DataSave();
    }
}
