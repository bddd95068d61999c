using Lunabel.Engine.Timing;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// The end of a run or a skip: what it brought, and OK, retry or the next stage. While repeating is on the popup retries by itself
/// after a short countdown; left alone it closes as if OK was pressed.
/// </summary>
public sealed class ModeResultPopup : Popup
{
    private const int CountdownSeconds = 3;
    private const float ClosesAfter = 30, FullAfter = 0.3f;

    private readonly ModeRun _run;
    private readonly ModeResult _result;
    private readonly PendingEntry _pending = new();
    private readonly PressCounter _confirm = new(needed: 2);
    private Countdown _second = new(1);
    private int _countdown = CountdownSeconds;
    private bool _answered;

    public ModeResultPopup(ModeRun run, ModeResult result)
    {
        // The back key answers as OK does, so that the field goes back to the ladder.
        AnswersBack = Ok;
        (_run, _result) = (run, result);
        if (result.IsSkip)
            run.Repeat.Again = false;
        Add(_confirm);
        Add(new Frame(result.Title) { Width = 760, Closable = false, Body = Body() });
    }

    /// <summary>Shows the result of the run that has just ended over whatever is open.</summary>
    public static void Show(ModeRun run, ModeResult result) => new ModeResultPopup(run, result).Open(App.Main);

    protected override void OnShow()
    {
        App.Main.Screens.MakeWay();
        Play(UiSound.DungeonClear);
        After(FullAfter, () => Alpha = 1);
        After(ClosesAfter, Ok);
    }

    /// <summary>However the popup went, by the back key or with what lay under it, a run left unanswered goes back to the stages.</summary>
    protected override void OnClosed()
    {
        App.Main.Screens.ComeBack();
        Ok();
    }

    protected override void OnFixedStep()
    {
        if (_result.IsSkip || !_run.Repeat.Again || _pending.IsPending || !_second.Step())
            return;

        _second = new Countdown(1);
        if (--_countdown > 0)
            return;

        _countdown = CountdownSeconds;
        if (_run.Repeat.Next && _result.Next is not null)
            Next();
        else
            Retry(confirmed: true);
    }

    private Column Body()
    {
        var body = new Column(
            new Label(_result.Stage, Theme.Heading.Centered),
            new RewardList(4, () => _result.Gains))
        { Gap = 14 };
        if (!_result.IsSkip && _result.OffersRepeat)
        {
            body.AddRange(
                new Label(() => T("ContentsUI/던전_자동재도전설명", _countdown), Theme.Caption.Centered) { VisibleWhen = () => _run.Repeat.Again },
                new RepeatPanel(_run, () => _result.Fare()?.CanPay(Data) ?? true));
        }

        body.Add(Buttons());
        return body;
    }

    private Row Buttons()
    {
        var row = new Row(new ActionButton("PopUI/타이틀_확인", Ok) { Name = "ResultOk", Width = 200 }) { Gap = 12, Justify = Align.Center };
        if (_result.IsSkip)
            return row;

        if (_result.Retries)
            row.Add(EntryButton(_result.RetryCaption, "ResultRetry", () => Retry(confirmed: false)));
        if (_result.Next is not null)
            row.Add(EntryButton("ContentsUI/컨텐츠_다음스테이지", "ResultNext", Next));
        return row;
    }

    private CostButton EntryButton(string captionKey, string name, Action enter) =>
        new(captionKey, _result.Fare, enter)
        {
            Name = name,
            Width = 220,
            LitWhen = () => !_pending.IsPending,
            Shortage = _ => T(_run.Door.Shortage),
        };

    private void Ok()
    {
        if (_answered)
            return;

        _answered = true;
        Close();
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
        if (_pending.IsPending || _answered)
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

    private void Enter(EntryKind kind) => _pending.Run(kind, async kind =>
    {
        if (await ModeEntrance.Enter(_run, kind, stillWanted: () => IsShown && !_answered) != EntryOutcome.Entered)
            return;

        _answered = true;
        Close();
    });
}
