using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// One wave whose fourth and fifth enemies are the two guardians of the line: won when both have fallen, within 600 seconds. The
/// entry is paid, with the reward, by the fall of the last guardian; a run that is left, timed out or lost costs nothing.
/// </summary>
public sealed class LineRun(Game_MG battle) : ModeRun(battle)
{
    /// <summary>Seconds into the fight after which a wave that did not come is called and the limit starts.</summary>
    private const float FirstCheckSeconds = 1;

    private const int RunLog = 2, KeyEntryLog = 1, TicketEntryLog = 3;
    private const int PaidWithKeys = 1, PaidWithTicket = 2;
    private static readonly int[] GuardianSlots = [3, 4];

    private readonly BossClock _clock = new(FirstCheckSeconds, LineRules.LongestRun);

    public static ModeDoor Doorway { get; } =
        new(GateEndpoints.Line, "ContentsUI/차원의경계_점검중", LogType: ActivityType.Line, Fare: null, "ContentsUI/차원_차원열쇠부족");

    /// <summary>The line's one switch: the next stage by itself, which is the only way on.</summary>
    public static RepeatSwitches Switches { get; } = new(data => ref data.Line_NextAutoRetry)
    {
        Caption = "ContentsUI/차원의경계_자동다음재도전",
        AgainIcon = "RepeatNext",
        AgainWord = "ContentsUI/반복_다음",
    };

    public override StageType Type => StageType.Line;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => Switches;

    public override bool CanEnter => LineRules.Fare(Data).CanPay(Data);

    // The booking reports what is held before the run, and what the run will take of it.
    public override (int Kind, int Amount) EntryBooking => LineRules.PaysWithTicket(Data)
        ? (TicketEntryLog, (int)Data.LineEnterTicket)
        : (KeyEntryLog, (int)Data.DimensionKey);

    public override WireValue EntryDetail => LineRules.PaysWithTicket(Data) ? 1 : LineRules.EntryKeys;

    /// <summary>Both guardians fell, and the run was not also stopped.</summary>
    public override bool IsWon => !IsStopped;

    /// <summary>The last entry was paid with a ticket.</summary>
    public static bool PaidByTicket => Data.LineEnterType == PaidWithTicket;

    public override string? EntryToast(EntryKind kind) => kind == EntryKind.Retry ? "ContentsUI/차원_다음스테이지로" : null;

    /// <summary>
    /// A fall only stops the run: the next stage by itself stays on until the result, which says that it stopped it.
    /// </summary>
    public override void Defeat() => Stop();

    // So does a run that was left; only the time limit switches it off at once, and says so itself.
    protected override bool StopEndsRepeating => false;

    protected override void OnBegin()
    {
        _clock.Start();
        Data.StatusSetting();
        Data.LineRewardGet = true;
        Data.LineEnterType = LineRules.PaysWithTicket(Data) ? PaidWithTicket : PaidWithKeys;
    }

    protected override void StepRun()
    {
        if (_clock.Step(Battle))
            TimeOut();
        if (Battle.Waves.StageStatus && _clock.IsArmed && (IsStopped || GuardiansDown()))
            Close();
    }

    private bool GuardiansDown()
    {
        foreach (int slot in GuardianSlots)
        {
            if (Battle.Enemies[slot].IsStanding)
                return false;
        }

        return true;
    }

    // The wave's last two slots hold the guardians, numbered for their looks, words and blows.
    internal override void OnDarkest() => Number(guarding: true);

    protected override void Conclude()
    {
        Number(guarding: false);
        App.Server.Note(Door.LogType, RunLog, IsWon ? 1 : 0, 0);
        Data.DataSave();
    }

    private void Number(bool guarding)
    {
        for (int guardian = 1; guardian <= GuardianSlots.Length; guardian++)
            Battle.Enemies[GuardianSlots[guardian - 1]].LineBossIndex = guarding ? guardian : 0;
    }
}
