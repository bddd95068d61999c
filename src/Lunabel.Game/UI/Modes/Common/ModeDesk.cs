using System.Runtime.CompilerServices;
using Lunabel.Core.Quests;
using Lunabel.Game.Battle.Modes;
using Lunabel.Game.UI.Modes.Hub;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// A mode screen's two requests, the entry and the skip, of which one at most is pending. The skip's count is the one pressed
/// for, and its keys are tested again once the gate has let it through.
/// </summary>
public sealed class ModeDesk : Node
{
    /// <summary>The size of a mode's entry button, and of the join and claim buttons that stand in its place.</summary>
    private const float EntryWidth = 240, EntryHeight = 64;

    /// <summary>Seconds for which the entry rests after the screen shows and after each accepted press.</summary>
    private const float EnterRest = 1.5f;

    /// <summary>What every mode calls its entry and its skip.</summary>
    private const string EnterKey = "ContentsUI/던전_입장", SkipKey = "ContentsUI/던전_스킵";

    private readonly ModeRow _row;
    private readonly ModeRun _run;
    private readonly ModeSkip? _skip;
    private readonly PressRest _rest;
    private readonly PendingEntry _pending = new();

    public ModeDesk(ModeRun run, ModeSkip? skip = null) =>
        (_row, _run, _skip, _rest) = (ModeRows.Of(run.Type), run, skip, Add(new PressRest()));

    private bool IsWanted => Ancestor<Screen>()?.IsShown == true;

    /// <summary>Call as the screen shows.</summary>
    public void Rest() => _rest.Accept(EnterRest);

    /// <param name="confirmed">
    /// Asked at each press out of the rest while no entry waits on the server, as for a run that must be bought with a second
    /// press: a press in the rest, or while an entry is on its way, is not one of the two.
    /// </param>
    /// <remarks>
    /// The entry stands grey in its rest, but is not given it as its <see cref="ThemedButton.Rest"/>: a press in the rest still
    /// tells a shortage of keys before it is dropped, as a door checks the keys before its lock.
    /// </remarks>
    public CostButton EnterButton(Func<Cost?> fare, Func<bool>? confirmed = null, Gate? gate = null) =>
        AtEntry(new CostButton(EnterKey, fare, Enter_Click)
        {
            // Pointed out at the steps that ask for a run, as the mode's card is on the hub.
            HintWhen = () => Data.MainQuestAsks(_row.RunSteps),
            Confirmed = confirmed is null ? null : () => !_rest.IsResting && !_pending.IsPending && confirmed(),
            Gate = gate,
            Name = "ModeEnter",
            LitWhen = () => !_rest.IsResting && !_pending.IsPending,
            Shortage = _ => T(_run.Door.Shortage),
        });

    // A season's door asks its own requests, join, fight and claim, in place of the desk's entry; its buttons stand where the
    // entry stands, one at a time.

    // The join and the fight are pointed out at the steps that ask for a run, as the desk's entry is: the join comes first.

    /// <summary>The join that a season's door shows until the player has joined.</summary>
    internal static ActionButton JoinButton(string name, Action join, ModeRow mode, Func<bool> shown, Func<bool>? lit = null) =>
        AtEntry(new ActionButton("ContentsUI/월드보스_참여", join)
        {
            Name = name,
            HintWhen = () => Data.MainQuestAsks(mode.RunSteps),
            VisibleWhen = shown,
            LitWhen = lit,
        });

    /// <summary>The claim of the reward that a season's door holds once its season has closed.</summary>
    public static ActionButton ClaimButton(string name, Action claim, Func<bool> shown, Func<bool>? lit = null) =>
        AtEntry(new ActionButton("ContentsUI/월드보스_보상", claim)
        {
            Name = name,
            Look = Theme.ClaimButton,
            VisibleWhen = shown,
            LitWhen = lit,
        });

    /// <summary>
    /// A season's fight, which costs nothing: its icon fills as the rest after a press passes. The caption counts the presses
    /// where a fight is asked twice.
    /// </summary>
    internal static ActionButton SeasonEnterButton(
        string name,
        Func<string> caption,
        ModeRow mode,
        Action enter,
        Func<float> restFill,
        Func<bool> lit,
        Func<bool> shown,
        IRest? rest = null,
        BoxStyle? look = null) =>
        AtEntry(new ActionButton(caption, enter)
        {
            Name = name,
            HintWhen = () => Data.MainQuestAsks(mode.RunSteps),
            Icon = mode.Icon,
            IconFill = restFill,
            Rest = rest,
            Look = look ?? Theme.ActButton,
            LitWhen = lit,
            VisibleWhen = shown,
        });

    /// <summary>
    /// A season's fight that may have to be bought, its price under the caption. Its icon fills as the rest after a press passes,
    /// as on the free fight.
    /// </summary>
    internal static CostButton SeasonEnterButton(
        string name,
        Func<string> caption,
        ModeRow mode,
        Func<Cost?> fare,
        Action enter,
        Func<float> restFill,
        Func<bool> confirmed,
        Func<bool> lit,
        Func<bool> shown,
        IRest? rest = null) =>
        AtEntry(new CostButton(caption, fare, enter)
        {
            Name = name,
            HintWhen = () => Data.MainQuestAsks(mode.RunSteps),
            Icon = mode.Icon,
            IconFill = restFill,
            Rest = rest,
            Confirmed = confirmed,
            LitWhen = lit,
            VisibleWhen = shown,
        });

    private static T AtEntry<T>(T button)
        where T : ThemedButton
    {
        (button.Width, button.Height) = (EntryWidth, EntryHeight);
        return button;
    }

    /// <summary>The skip: how many runs, the most that the keys pay for, and its button; the note tells what the skip gives.</summary>
    public Section SkipPanel(string noteKey)
    {
        var skip = _skip!;
        return new Section(
            SkipKey,
            new Row(
                new Label("ContentsUI/던전_스킵횟수", Theme.Body) { Grow = 1 },
                new NumberField(() => skip.Count(Data), count => SetCount(skip, count)) { Name = "SkipCount", Width = 110 },
                new ActionButton("PopUI/컨텐츠_최대", () => SetCount(skip, MostAffordable(skip)))
                {
                    Compact = true,
                    Look = Theme.PlainButton,
                    Width = 90,
                },
                new CostButton(() => T(SkipKey), () => skip.Fare(skip.Runs), Skip_Click)
                {
                    Name = "ModeSkip",
                    Width = 200,
                    LitWhen = () => skip.IsOpen() && !_pending.IsPending,
                    Shortage = _ => T(_run.Door.Shortage),
                })
            { Gap = 8 },
            new Footnote(noteKey));
    }

    private static double MostAffordable(ModeSkip skip)
    {
        int most = 1;
        while (most < ModeSkip.MostRuns && skip.Fare(most + 1).CanPay(Data))
            most++;
        return most;
    }

    private static void SetCount(ModeSkip skip, double count)
    {
        if (count <= 0)
            return;
        if (count > ModeSkip.MostRuns)
        {
            Toast(T("PopUI/던전_스킵최대횟수"));
            count = ModeSkip.MostRuns;
        }

        skip.Count(Data) = count;
        App.Settings.Write();
    }

    private void Enter_Click()
    {
        if (_pending.IsPending || !_rest.Accept(EnterRest))
            return;

        _pending.Run(EntryKind.Enter, [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))] async ValueTask (kind) =>
        {
            if (await ModeEntrance.Enter(_run, kind, () => IsWanted) == EntryOutcome.Entered)
                App.Main.Screens.CloseAll();
        });
    }

    private void Skip_Click()
    {
        var skip = _skip!;
        if (_pending.IsPending)
            return;
        if (skip.Refusal() is { } refusal)
        {
            if (refusal.Length > 0)
                Toast(T(refusal));
            return;
        }

        int runs = skip.Runs;
        _pending.Run(
            EntryKind.Skip,
            [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))] async ValueTask (_) => await Skip(skip, runs));
    }

    private async Task Skip(ModeSkip skip, int runs)
    {
        if (await ModeEntrance.PassGate(_run.Door) != EntryOutcome.Entered || !IsWanted)
            return;
        if (!skip.Fare(runs).CanPay(Data))
        {
            // The keys may have gone while the gate was asked.
            Toast(T(_run.Door.Shortage), ToastSeconds.Brief);
            return;
        }

        var outcome = skip.Grant(runs);
        Data.DataSave();
        ModeResultPopup.Show(_run, outcome.Result);
        // The skip has been paid either way; its booking is only told.
        await App.Server.Log(_run.Door.LogType, skip.LogCode, outcome.Amount1, outcome.Amount2);
    }
}
