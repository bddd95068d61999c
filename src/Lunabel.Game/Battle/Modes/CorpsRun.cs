using Lunabel.Core.Corps;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// The corps's weekly kill race: every enemy killed comes back at once, each kill buys seconds, and every five kills raise the
/// level. A hunter far past the level is hurried on until it catches up, and then five cards are offered, each once. At the
/// end the kills are reported, tried again while the server cannot be reached, and paid in badges through the booking.
/// </summary>
public sealed class CorpsRun(Game_MG battle) : ModeRun(battle)
{
    public const int ReportAttempts = 10;

    private Countdown _second;

    /// <summary>The run has been reported: the popup shows it. Null when the report was refused or not answered, which was told.</summary>
    public event Action<CorpsReport?>? Reported;

    /// <summary>The entry is granted by the corps's own screen, which asks the server; no gate or fare of the modes' kind.</summary>
    public static ModeDoor Doorway { get; } =
        new(ModeEndpoints.CorpsStatus, "ContentsUI/마물군단_점검중", ActivityType.Granted, Fare: null, "ContentsUI/마물군단_도전횟수초과");

    public override StageType Type => StageType.Corps;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => RepeatSwitches.None;

    /// <summary>A kill race has no loss: every run counts.</summary>
    public override bool IsWon => true;

    public override Endpoint ResultEndpoint => CorpsEndpoints.Result;

    /// <summary>The server books one report per granted run and repeats its answer; the badges are paid on any but these.</summary>
    public override bool Books(Answer answer) => !answer.Is(StatusWord.Checking) && Refusal(answer) is null;

    public override int KillWorth => IsHurried ? CorpsRules.HurriedKillWorth : 1;

    /// <summary>The level trails the best stage: triple speed, and each kill counts five.</summary>
    public bool IsHurried { get; private set; }

    public CorpsCards Cards { get; } = new();

    /// <summary>The week's best run so far, from the corps's status, and whether this run has passed it.</summary>
    public int WeekBest { get; set; }

    public bool IsBesting { get; private set; }

    public override int CardTime(SkillCard card) => Cards.TimeOf(card);

    protected override float RunningTimeScale => IsHurried ? CorpsRules.HurriedTimeScale : base.RunningTimeScale;

    protected override void OnBegin()
    {
        (_second, IsHurried, IsBesting) = (new Countdown(1), false, false);
        Cards.Reset();
        Data.Change(Key.Corps_Time, CorpsRules.StartSeconds);
        Data.Change(Key.Corps_GetHunterBadge, CorpsRules.EntryBadges);
        Data.Change(Key.Corps_UserKill, 0);
        Data.Change(Key.Corps_StageLevel, 1);
        if (CorpsRules.CatchesUp(Data.MaxStage))
        {
            Data.Change(Key.Corps_StageLevel, CorpsRules.EntryLevel(Data.MaxStage));
            Data.Plus(Key.Corps_GetHunterBadge, CorpsRules.CaughtUpKills(Data.MaxStage));
            Data.Change(Key.Corps_UserKill, CorpsRules.CaughtUpKills(Data.MaxStage));
            Toast(T("PopUI/군단_난이도보정", Grouped(Data.Corps_StageLevel), Grouped(Data.Corps_UserKill)));
        }

        Data.StatusSetting();
    }

    protected override void StepRun()
    {
        if (_second.Step())
            Tick();
        if (Battle.Waves.StageStatus && Data.Corps_Time < 1)
            Close();
    }

    /// <summary>She leaves or falls: the clock ends the run at once.</summary>
    protected override void OnStopped() => Data.Change(Key.Corps_Time, 0);

    protected override void Conclude()
    {
        (IsHurried, int kills, int badges) = (false, Data.Corps_UserKill, Data.Corps_GetHunterBadge);
        App.Lifetime.Run(async () =>
        {
            var (answer, booked) = await RunBooking.Report(
                this, [Data.UID, Data.UserName, Data.Version, kills], [(Key.HunterBadge, badges)], ReportAttempts);
            // Settled whether or not a screen listens: the refusal's toast and the way back to the ladder are the run's own.
            var report = Settle(answer, booked, kills, badges);
            Reported?.Invoke(report);
        });
    }

    private void Tick()
    {
        _second = new Countdown(1);
        if (Data.Corps_Time == CorpsRules.StartSeconds && !Battle.Enemies[0].Visible)
            Battle.Waves.Summon();
        Data.TransMagicSetting();
        Data.Plus(Key.Corps_Time, -1);
        Cards.Tick();

        if (WeekBest < Data.Corps_UserKill)
            IsBesting = true;
        if (CorpsRules.RaisedLevel(Data.Corps_UserKill, Data.Corps_StageLevel) is { } level)
        {
            Data.Change(Key.Corps_StageLevel, level);
            Play(BattleSound.StageClear);
        }

        bool wasHurried = IsHurried;
        IsHurried = CorpsRules.IsHurried(Data.Corps_StageLevel, Data.MaxStage);
        // The cards come once, when the hurried play ends.
        if (wasHurried && !IsHurried)
            Cards.Offer();
    }

    /// <summary>A booked report has paid the run's badges; any refusal is told, and the field goes back to the ladder.</summary>
    private CorpsReport? Settle(Answer answer, bool booked, int kills, int badges)
    {
        if (answer.Is(StatusWord.Checking))
        {
            AwaitMaintenanceStop();
            return null;
        }

        if (!booked)
        {
            Toast(T(Refusal(answer) ?? ServiceTexts.ConnectionFailed), answer.Failed ? ToastSeconds.Long : ToastSeconds.Usual);
            ReturnToStage();
            return null;
        }

        return new CorpsReport(kills, badges, IsBest: answer.Is(CorpsEndpoints.High));
    }

    private static string? Refusal(Answer answer) => answer.Text switch
    {
        null => "ContetsUI/마물군단_응답없음",
        StatusWord.KeyError => ServiceTexts.KeyError,
        StatusWord.Ver_No => ServiceTexts.Outdated,
        StatusWord.No => "ContentsUI/마물군단_점검중",
        CorpsEndpoints.Less => "ContentsUI/마물군단_주가넘어감",
        _ => null,
    };
}

/// <summary>A booked run, as its popup shows it.</summary>
/// <param name="IsBest">The server counts it as the week's new best run.</param>
public sealed record CorpsReport(int Kills, int Badges, bool IsBest);
