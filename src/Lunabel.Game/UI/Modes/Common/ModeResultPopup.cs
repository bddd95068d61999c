using System.Runtime.CompilerServices;
using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Modes;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// The end of a run or a skip: what it brought, and OK, retry or the next stage. While repeating is on the popup retries by itself
/// after a short countdown; left alone it closes as if OK was pressed. OK gives the field back to the ladder and then opens the
/// way back that the run's door gave. While a retry or the next stage is being entered, it waits for
/// the answer. A mode's door keeps one for all its runs (<see cref="Keep"/>), filled anew for each.
/// </summary>
public sealed class ModeResultPopup : ResultPopup
{
    private const int CountdownSeconds = 3, MostGains = 3;

    // A row of balances under the gains widens the popup, so that each keeps its word beside a long amount at its type size.
    private const float Narrow = 760, WithBalances = 880;
    private const string EnteringText = "ContentsUI/컨텐츠_입장중";

    private readonly ModeRun _run;
    private readonly Action? _back;
    private readonly PendingEntry _pending = new();
    private readonly PressCounter _confirm = new(needed: 2);
    private readonly Func<EntryKind, ValueTask> _enter;
    private readonly Func<bool> _wanted;
    private readonly Widget _repeat, _retry, _next;
    private readonly Frame _frame;
    private ModeResult _result = null!;
    private Countdown _second;
    private int _countdown, _opening, _entering;
    private bool _fareRead;

    // Whether the countdown is entering as it runs out, and whether the entry under way was the player's press.
    private bool _counted, _pressed;

    private ModeResultPopup(ModeRun run, Action? back, bool kept)
    {
        (_run, _back, Kept, FullSoon) = (run, back, kept, true);
        (_enter, _wanted) = (Entered, Wanted);
        // The countdown reads in the switches' heading, so that it takes no line of its own and nothing moves as it comes. Each
        // switch is named as on the door, or "again" and "next" would be two look-alike pictures beside buttons of those names.
        _repeat = new RepeatPanel(_run, () => _result.Fare()?.CanPay(Data) ?? true, worded: true, note: RepeatLine)
        {
            VisibleWhen = () => !_result.IsSkip && _result.OffersRepeat && !NoneMayFollow,
        };
        _retry = EntryButton(() => T(_result.RetryCaption), "ResultRetry", () => Retry(confirmed: false));
        _next = EntryButton(() => T("ContentsUI/컨텐츠_다음스테이지"), "ResultNext", Next);
        Add(_confirm);
        _frame = Add(new Frame(() => _result.Title()) { Width = Narrow, Closable = false, Body = Body() });
    }

    /// <summary>Shows the result of the run that has just ended over whatever is open.</summary>
    /// <param name="back">Where OK leads once the field is the ladder's again; null to stay where the player is.</param>
    public static void Show(ModeRun run, ModeResult result, Action? back = null) =>
        new ModeResultPopup(run, back, kept: false).Fill(result);

    /// <summary>One popup for every result of a door's runs, built once.</summary>
    public static ModeResultPopup Keep(ModeRun run, Action? back) => new(run, back, kept: true);

    /// <summary>Shows the result of the run that has just ended; over a result still open it opens another.</summary>
    public void Show(ModeResult result)
    {
        if (IsShown)
            Show(_run, result, _back);
        else
            Fill(result);
    }

    // Not while an entry that was pressed for is asked: it would be called off, or begin under the door.
    protected override bool Waits => _pending.IsPending;

    protected override bool CameByItself => !_result.IsSkip;

    protected override bool ClearsSettings => _result.ClearsSettings;

    /// <summary>However the popup went, with what lay under it too, a run left unanswered goes back to the stages.</summary>
    protected override void OnClosed()
    {
        base.OnClosed();
        if (TakeOff())
            GiveBackTheField();
    }

    protected override void OnFixedStep()
    {
        // The run pays out just after its result opens, so whether the next run can be paid is read at the first step after.
        if (!_fareRead)
        {
            _fareRead = true;
            StopRepeatingIfShort(_result);
        }

        if (_result.IsSkip || !_run.Repeat.Again || _pending.IsPending || NoneMayFollow || !_second.Step())
            return;

        _second = new Countdown(1);
        if (--_countdown > 0)
            return;

        (_countdown, _counted) = (CountdownSeconds, true);
        if (_run.Repeat.Next && _result.Next is not null)
            Next();
        else
            Retry(confirmed: true);
        _counted = false;
    }

    // What this result offers is shown, and the rest stands aside.
    private void Fill(ModeResult result)
    {
        (_result, _second, _countdown) = (result, new Countdown(1), CountdownSeconds);
        _frame.Width = result.Balances.Count > 0 ? WithBalances : Narrow;
        _opening++;
        _confirm.Confirm();
        if (result.IsSkip)
            _run.Repeat.Again = false;
        // As the door does: a stored next stage without repeating shows off, for a result that comes without the door before it.
        _run.Repeat.Settle();
        _fareRead = false;
        _retry.Visible = !result.IsSkip && result.Retries;
        _next.Visible = !result.IsSkip && result.Next is not null;
        Open(App.Main);
    }

    private void StopRepeatingIfShort(ModeResult result)
    {
        if (result.IsSkip || !result.ShortFareStopsRepeat || result.Fare()?.CanPay(Data) != false)
            return;
        // Under power save the result opens unseen, and the player is told on coming back.
        if (_run.Repeat.Again || result.ShortFareAlwaysTold)
            App.Toast.OpenOrKeep(T("ContentsUI/던전_자동재도전중지"), ToastSeconds.Usual);
        _run.Repeat.AllOff();
    }

    // Where no run may follow, such as after the day's last, nothing counts down to one and the retry stands grey.
    private bool NoneMayFollow => _result.Refusal() is not null;

    private Column Body() => new(
        new Label(() => _result.Stage(), Theme.Heading.Centered),
        // A result that brings nothing itself keeps no empty row for it. No mode brings more than three, so each tile is wide
        // enough for a balance with its word, such as 987,654,321 held, on one line.
        new RewardList(MostGains, () => _result.Gains) { VisibleWhen = () => _result.Gains.Count > 0 },
        // Balances read apart from the gains, in low strips across the popup's width, a row of fewer gathered in its middle.
        new RewardList(MostGains, () => _result.Balances)
        {
            Compact = true,
            Justify = Align.Center,
            VisibleWhen = () => _result.Balances.Count > 0,
        },
        _repeat,
        // OK waits while an entry is asked, so it stands grey then, as the entries do; beside them it stands as tall.
        new ButtonRow(
            new ActionButton("PopUI/타이틀_확인", Answer) { Name = "ResultOk", Width = 200, LitWhen = () => !_pending.IsPending },
            _retry,
            _next)
        {
            Gap = 12,
            Justify = Align.Center,
        })
    { Gap = 14 };

    // While the countdown's or a pressed entry is being asked, the line says that the run is being entered, not a countdown.
    private string RepeatLine() => _pending.Kind is { } kind ? T(_run.EntryToast(kind) ?? EnteringText)
        : _run.Repeat.Again ? T("ContentsUI/던전_자동재도전설명", _countdown) : "";

    private CostButton EntryButton(Func<string> caption, string name, Action enter) =>
        new(caption, () => _result.Fare(), enter)
        {
            Name = name,
            Width = 220,
            LitWhen = () => !_pending.IsPending && !NoneMayFollow,
            Shortage = _ => T(_run.Door.Shortage),
        };

    // OK, the back key and the popup's own time: back on the ladder, the player is led back to the door.
    protected override void Answered()
    {
        GiveBackTheField();
        if (!_result.IsSkip)
            _back?.Invoke();
    }

    // A popup closed with what lay under it only gives the field back: the player is on their way somewhere else.
    private void GiveBackTheField()
    {
        if (_result.IsSkip)
            return;

        _run.ReturnToStage();
        App.Sounds.Music.BGM_Play(Music.Main);
    }

    private void Retry(bool confirmed)
    {
        if (Refuses())
            return;
        if (!confirmed && _result.RetryQuestion() is { } question && !_confirm.Press(question, ToastSeconds.Usual))
            return;
        if (_result.Retry())
            Enter(EntryKind.Retry);
    }

    private void Next()
    {
        if (Refuses())
            return;
        if (_result.Next!())
        {
            Enter(EntryKind.Next);
            if (_run.Repeat.Next)
                return;
        }

        _run.Repeat.Again = false;
    }

    private bool Refuses()
    {
        if (_pending.IsPending || IsAnswered)
            return true;
        if (_result.Refusal() is { } refusal)
        {
            Toast(T(refusal));
            return true;
        }

        if (_result.Fare()?.CanPay(Data) != false)
            return false;

        Toast(T(_run.Door.Shortage), ToastSeconds.Brief);
        return true;
    }

    // An entry asked from an earlier opening is not wanted by a later one.
    private void Enter(EntryKind kind)
    {
        if (_pending.IsPending)
            return;

        (_entering, _pressed) = (_opening, !_counted);
        _pending.Run(kind, _enter);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Entered(EntryKind kind)
    {
        if (await ModeEntrance.Enter(_run, kind, stillWanted: _wanted, _pressed).AtOnce() == EntryOutcome.Entered
            && _entering == _opening)
            TakeOff();
    }

    private bool Wanted() => IsShown && !IsAnswered && _entering == _opening;
}
