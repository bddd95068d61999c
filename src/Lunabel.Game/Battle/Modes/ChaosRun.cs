using Lunabel.Core.Chaos;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.View;
using Lunabel.Game.Services;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// A fight against the chaos boss of the player's region, or of an illusion level, without a clock. Five cards are dealt as it
/// begins. It ends when the boss dies or the player leaves or falls; the result is reported, and a clear pays only once the
/// server has taken the report.
/// </summary>
public sealed class ChaosRun : ModeRun
{
    public const int ReportAttempts = 10;

    private readonly EntryKey _entry = new("Chaos");
    private Countdown _second;

    public ChaosRun(Game_MG battle) : base(battle) => Cards = new ChaosCards(this);

    /// <summary>The report was taken, with what the run paid; null when it was not, and the field went back to the ladder.</summary>
    public event Action<ChaosReport?>? Reported;

    /// <summary>The server grants the run itself (<see cref="Enter"/>); no gate or fare of the modes' kind.</summary>
    public static ModeDoor Doorway { get; } =
        new(ChaosEndpoints.Enter, "ContentsUI/카오스_점검중", ActivityType.Granted, Fare: null, "PopUI/일루전_큐브부족");

    public override StageType Type => StageType.Chaos;

    public override ModeDoor Door => Doorway;

    public override RepeatSwitches Repeat => RepeatSwitches.None;

    public override bool IsWon => !IsStopped;

    public override Endpoint ResultEndpoint => ChaosEndpoints.Result;

    /// <summary>The server books one report per entry and repeats its answer; a clear is paid on any but the refusals.</summary>
    public override bool Books(Answer answer) => Refusal(answer) is null;

    public ChaosCards Cards { get; }

    /// <summary>The illusion gate is fought at its level; the chaos gate at the region after those taken.</summary>
    public static bool InIllusion => Data.Illusion_Active != 0;

    /// <summary>The region or the illusion level fought.</summary>
    public static int Place => InIllusion ? Data.Illusion_Stage : Data.Chaos_UserStage + 1;

    public override int CardTime(SkillCard card) => card switch
    {
        SkillCard.Shield => Cards.SolidSeconds,
        SkillCard.Concentration => Cards.FocusSeconds,
        _ => 0,
    };

    /// <summary>
    /// Asks for one run and begins it if granted. Every answer but the refusals grants it, an empty one too; a connection that
    /// fails, an HTTP error status included, grants nothing.
    /// </summary>
    /// <param name="stillWanted">Asked once the answer is in: false leaves the grant unused, as a closed screen does.</param>
    public async Task<bool> Enter(Func<bool> stillWanted)
    {
        if (!await RunBooking.ReadyForEntry(this))
            return false;

        var answer = await _entry.Ask(static key =>
            App.Server.Ask(ChaosEndpoints.KeyedEnter, InIllusion ? 1 : 0, Data.UID, Data.UserName, Data.Version, key));
        if (App.Server.Explain(answer))
            return false;
        if (answer.Is(StatusWord.No) || answer.Is(ChaosEndpoints.Max))
        {
            Toast(T(answer.Is(StatusWord.No) ? Door.ClosedText : "ContentsUI/카오스_최대스테이지"));
            return false;
        }

        if (!stillWanted())
            return false;

        Begin();
        return true;
    }

    /// <summary>Each region, and each illusion level, is fought in a place of its own.</summary>
    internal override void OnDarkest() => Battle.Background.Scenery = Scenery.OfChaos(Data);

    protected override void OnBegin()
    {
        _second = new Countdown(1);
        Cards.Deal();
        Data.StatusSetting();
    }

    protected override void StepRun()
    {
        if (_second.Step())
        {
            _second = new Countdown(1);
            Cards.Tick();
        }

        if (Battle.Waves.StageStatus && (IsStopped || !Battle.Enemies[0].EnemyActivate))
            Close();
    }

    protected override void Conclude()
    {
        bool cleared = !IsStopped;
        var (illusion, place) = (InIllusion, Place);
        App.Lifetime.Run(async () =>
        {
            // Sent whether or not a screen listens: a null-conditional call would skip its argument.
            var report = await Report(cleared, illusion, place);
            Reported?.Invoke(report);
        });
    }

    /// <summary>Sent again a second apart while no answer comes; a clear's pay is drawn before, and granted once it is booked.</summary>
    private async Task<ChaosReport?> Report(bool cleared, bool illusion, int place)
    {
        var pay = cleared ? ChaosRewards.Of(Data) : null;
        var (answer, _) = await RunBooking.Report(
            this,
            [illusion ? 1 : 0, Data.UID, Data.UserName, Data.Version, cleared ? 0 : 1],
            pay is null ? [] : ChaosRewards.Goods(Data, pay),
            ReportAttempts);

        if (Refusal(answer) is { } refusal)
        {
            // The upload meets the same answer, and stops play with the notice.
            if (answer.Is(StatusWord.Checking))
                Data.DataSave();
            if (refusal.Length > 0)
                Toast(T(refusal), answer.Failed ? ToastSeconds.Long : ToastSeconds.Usual);
            ReturnToStage();
            return null;
        }

        return new ChaosReport(pay, illusion, place);
    }

    /// <summary>What the player is told of a report that was not taken; empty for nothing to tell, null for a report taken.</summary>
    private static string? Refusal(Answer answer) => answer.Text switch
    {
        null => "ContentsUI/카오스_응답없음",
        StatusWord.KeyError => ServiceTexts.KeyError,
        StatusWord.Ver_No => ServiceTexts.Outdated,
        StatusWord.No => "ContentsUI/카오스_점검중",
        ChaosEndpoints.Reset => "ContentsUI/카오스_월초기화됨",
        StatusWord.Checking => "",
        _ => null,
    };
}

/// <summary>A chaos run whose report the server took.</summary>
/// <param name="Pay">What a clear paid; null for a run that was left or lost.</param>
/// <param name="Place">The region or the illusion level fought.</param>
public sealed record ChaosReport(ChaosPay? Pay, bool Illusion, int Place)
{
    public bool Cleared => Pay is not null;
}
