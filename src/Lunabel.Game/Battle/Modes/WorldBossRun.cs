using System.Globalization;
using Lunabel.Core.Bosses;
using Lunabel.Core.Quests;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Enemies;
using Lunabel.Game.Battle.View;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// A timed score attack on the server's boss of the day. The boss grows stronger every few seconds, every thirty seconds her
/// damage is multiplied, and three cards may each be played once. At the end the score is reported, tried again while the
/// server cannot be reached.
/// </summary>
public sealed class WorldBossRun(Game_MG battle) : ModeRun(battle)
{
    public const int GrowthSeconds = 5, StackSeconds = 30, ConcentrationSeconds = 10, ReportAttempts = 10;
    public const float SealSeconds = 3;

    /// <summary>The damage of every hit is multiplied by this while the Focus card lasts.</summary>
    public const int ConcentrationFactor = 1000;
    private const float GoalSeconds = 0.2f;

    private readonly HashSet<SkillCard> _played = [];
    private Countdown _second, _goalRefresh;
    private int _concentration, _secondsLeftAtExit;

    /// <summary>The run's score has been reported, or given up on: the popup shows it; null when no answer came.</summary>
    public event Action<BossReport?>? Reported;

    /// <summary>The entry is the server's own count, booked by the world boss's screen; no gate or fare of the modes' kind.</summary>
    public static ModeDoor Doorway { get; } =
        new(ModeEndpoints.WorldBossStatus, "ContentsUI/월드보스_점검중", ActivityType.Granted, Fare: null, "ContentsUI/월드보스_도전횟수초과");

    public override StageType Type => StageType.WorldBoss;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => RepeatSwitches.None;

    /// <summary>A score attack has no loss: every run counts.</summary>
    public override bool IsWon => true;

    public BossGoal Goal { get; private set; }

    /// <summary>The key that the run's entry was granted under, which its result carries; empty for none.</summary>
    public string EntryKey { get; set; } = "";

    /// <summary>The damage of her hits on the boss multiplies by this, from 1 and by 25 with each stack of time.</summary>
    public double StackMultiplier => Math.Pow(25, Data.WorldBoss_TimeStack);

    public double RunningScore => BossGoals.RunningScore(Goal.Level, Data.WorldBoss_Time);

    public bool HasPlayed(SkillCard card) => _played.Contains(card);

    public override int CardTime(SkillCard card) => card == SkillCard.Concentration ? _concentration : 0;

    /// <summary>Each card works once a run and costs nothing.</summary>
    public void UseCard(SkillCard card)
    {
        Play(UiSound.ButtonClick);
        if (!IsRunning || !_played.Add(card))
            return;

        Play(UiSound.WeaponActive);
        switch (card)
        {
            case SkillCard.Concentration:
                _concentration = ConcentrationSeconds;
                Toast(T("ContentsUI/월드보스_정신집중사용", ConcentrationSeconds));
                break;
            case SkillCard.Shield:
                Data.Change(Key.Chr_HP, Data.Chr_MAXHP);
                Toast(T("ContentsUI/월드보스_구원의손길사용"));
                break;
            case SkillCard.Execution:
                Battle.Enemies[0].Attack.Stun(SealSeconds);
                Toast(T("ContentsUI/월드보스_봉인사용"));
                break;
        }
    }

    protected override void OnBegin()
    {
        (_second, _goalRefresh, _concentration, _secondsLeftAtExit) = (new Countdown(1), new Countdown(GoalSeconds / 2), 0, 0);
        _played.Clear();
        Data.Change(Key.WorldBoss_Time, BossGoals.FightSeconds);
        Data.Change(Key.WorldBoss_Score, 0);
        Data.Change(Key.WorldBoss_Stack, 0);
        Data.Change(Key.WorldBoss_TimeStack, 0);
        Data.WorldBoss_RealScore = 0;
        Goal = BossGoals.Of(0);
        DailyQuests.WorldBossRuns.Advance(Data);
        SeasonMissions.DailyWorldBossRuns.Advance(Data);
        RepeatQuests.WorldBossRuns.Advance(Data);
        Data.StatusSetting();
    }

    // The boss's kind names its place; a kind the field does not know leaves the ladder's scenery standing.
    internal override void OnDarkest()
    {
        if (Scenery.OfWorldBoss((int)WorldBossRecord.Of(Data).Kind) is { } scenery)
            Battle.Background.Scenery = scenery;
    }

    protected override void StepRun()
    {
        if (_second.Step())
            Tick();
        if (_goalRefresh.Step())
        {
            RefreshGoal();
            _goalRefresh = new Countdown(GoalSeconds);
        }

        if (Battle.Waves.StageStatus && Data.WorldBoss_Time < 1)
            Close();
    }

    /// <summary>She leaves or falls: the seconds left are kept for the score, and the clock ends the run at once.</summary>
    protected override void OnStopped()
    {
        _secondsLeftAtExit = Data.WorldBoss_Time;
        Data.Change(Key.WorldBoss_Time, 0);
    }

    /// <summary>The goal is taken again at the end, so that the damage of the last refresh's fraction of a second counts.</summary>
    protected override void Conclude()
    {
        RefreshGoal();
        int bonus = BossGoals.BonusPercent(lasted: !IsStopped, _secondsLeftAtExit);
        double score = BossGoals.Score(Goal.Level, bonus);
        App.Lifetime.Run(async () =>
        {
            // Sent whether or not a screen listens: a null-conditional call would skip its argument.
            var report = await Report(score, bonus);
            Reported?.Invoke(report);
        });
    }

    private void RefreshGoal()
    {
        Goal = BossGoals.Of(Data.WorldBoss_Score);
        Data.WorldBoss_RealScore = Goal.Level;
    }

    private void Tick()
    {
        _second = new Countdown(1);
        Data.TransMagicSetting();
        Data.Plus(Key.WorldBoss_Time, -1);
        if (_concentration > 0)
            _concentration--;

        int left = Data.WorldBoss_Time;
        if (left % GrowthSeconds == 0)
        {
            Data.Plus(Key.WorldBoss_Stack, 1);
            Battle.Enemies[0].WorldBossUp();
        }

        if (left > 0 && left % StackSeconds == 0)
        {
            Data.Plus(Key.WorldBoss_TimeStack, 1);
            Battle.Enemies[0].Effects.Play(EnemyEffect.WorldBossTimeStackEffect);
            FieldToast(T("ContentsUI/월드보스_시간스택알림", Grouped(StackMultiplier)), ToastSeconds.Long);
        }
    }

    /// <summary>
    /// Sent again a second apart while no answer comes, under the entry's key: the server books one report per entry and
    /// repeats its answer, also to a try that comes after a later entry.
    /// </summary>
    private async Task<BossReport?> Report(double score, int bonus)
    {
        // The boss's index, the fourth field of the entry's description, tells the server which boss was fought.
        string index = Data.WorldBoss_Data.Split('◇').ElementAtOrDefault(3) ?? "0";
        string scoreText = score.ToString("F0", CultureInfo.InvariantCulture);
        var answer = await App.Server.Retried(
            static sent =>
                App.Server.Ask(WorldBossEndpoints.KeyedResult, Data.UID, Data.UserName, sent.scoreText, sent.index, sent.EntryKey),
            (scoreText, index, EntryKey),
            ReportAttempts);
        return answer.Failed ? null : new BossReport(answer, score, Goal.Level, bonus - 100, Lasted: !IsStopped);
    }
}

/// <summary>A reported run: the server's answer and what the popup shows beside it.</summary>
/// <param name="Bonus">The percent above or below the plain score that the seconds fought gave.</param>
public sealed record BossReport(Answer Answer, double Score, int Level, int Bonus, bool Lasted);
