using System.Runtime.CompilerServices;
using Lunabel.Core.Battle.Modes;
using Lunabel.Core.Requests;
using Lunabel.Engine.Timing;

namespace Lunabel.Game.Battle.Modes;

/// <summary>
/// A mode's run: what every mode shares from its entry to its end. The mode leads the live run in <see cref="StepRun"/>, calls
/// <see cref="Close"/> when it is over, and pays out in <see cref="Conclude"/>; the rest is here. One object serves all the runs
/// of its mode, so that its result listens once.
/// </summary>
public abstract class ModeRun : BattleMode
{
    /// <summary>Presses of the exit button that leave the run: the first one says so.</summary>
    public const int ExitPresses = 3;

    /// <summary>What a run left before its fight began says until it ends, as the exit is taken only once she fights.</summary>
    public const string LeavingText = "PopUI/심층예약_나가기예약";

    // Longer than any entry's fade, walk in and wait before the first attack; the run's close takes it down.
    private const float LeavingSeconds = 10;

    private readonly EntryTransition _entry;
    private readonly Func<ValueTask> _enterAgain;
    private readonly Func<bool> _stillOver;

    // The stages of a run that the power save repeats, until the run has been concluded.
    private ModeStages? _repeating;

    // Entered from a run of this mode that held the field, by its result or by itself, rather than from the ladder.
    private bool _followsItsOwn;

    protected ModeRun(Game_MG battle)
    {
        (Battle, _entry, EntryLine) = (battle, new EntryTransition(this), new EntryLine(this));
        (_enterAgain, _stillOver) = (EnterAgain, () => Battle.Mode == this && IsOver);
    }

    /// <summary>A run has taken the field, entered by the player or again by itself.</summary>
    public event Action? Begun;

    /// <summary>The run has ended: its popup may show what it brought. The result is read before anything is paid out.</summary>
    public event Action? Ended;

    public Game_MG Battle { get; }

    public abstract ModeDoor Door { get; }

    public abstract RepeatSwitches Repeat { get; }

    /// <summary>Null for a mode without a ladder of its own.</summary>
    public virtual ModeStages? Stages => null;

    /// <summary>Whether an entry may be booked now: the fare is there, or a run is left.</summary>
    public virtual bool CanEnter => Door.Fare?.CanPay(Data) ?? true;

    /// <summary>How an entry is booked within the mode's family: the kind of entry and the amount it reports.</summary>
    public virtual (int Kind, int Amount) EntryBooking => (ModeDoor.EntryLog, Door.KeysHeld);

    /// <summary>The second amount that the booking of an entry reports.</summary>
    public virtual WireValue EntryDetail => 0;

    /// <summary>The key that the booking of an entry is asked under.</summary>
    public EntryLine EntryLine { get; }

    /// <summary>The endpoint that books a run's result, for a mode whose booked result pays (see <see cref="RunBooking"/>).</summary>
    public virtual Endpoint? ResultEndpoint => null;

    /// <summary>Whether an answer of <see cref="ResultEndpoint"/> booked the result, so that its pay is due.</summary>
    public virtual bool Books(Answer answer) => false;

    /// <summary>The mode's result bookings, one at a time.</summary>
    public BookingLine Bookings { get; } = new();

    /// <summary>The run ended as a win, which at the best stage opens the next.</summary>
    public abstract bool IsWon { get; }

    /// <summary>
    /// The mode's block of the HUD is up: from the darkest moment of the entry until the run ends, and through the whole fade of
    /// a run that follows one of its own, whose exit a player on her way out must find where it stood.
    /// </summary>
    public bool ShowsHud => Battle.Mode == this && (_entry.HasSwitched || _followsItsOwn) && !IsOver;

    /// <summary>The screen darkens into the run's field, which is not up yet.</summary>
    public bool IsDarkening => Battle.Mode == this && _entry.IsDarkening;

    /// <summary>The run was left, or she fell: it ends at the next check, and clears nothing.</summary>
    public bool IsStopped { get; private set; }

    public bool IsOver { get; private set; }

    public int ExitStack { get; private set; }

    protected ModeEntry Entry => Rules.Entry!;

    /// <summary>Takes the field for a new run. The caller has paid for it.</summary>
    public void Begin()
    {
        // The exit's message counts the presses of the run before, which a new run counts again from none.
        if (TellsExit)
            App.Toast.Clear();
        _followsItsOwn = Battle.Mode == this;
        Battle.Enter(this);
        (IsRunning, IsStopped, IsOver, ExitStack) = (false, false, false, 0);
        Battle.Waves.StageStatus = false;
        OnBegin();
        _entry.Start();
        Begun?.Invoke();
    }

    public override void Step()
    {
        if (IsRunning)
            StepRun();
        if (Battle.Mode != this)
            return;

        Battle.Loop.TimeScale = IsRunning ? RunningTimeScale : 1;
        _entry.Step();
    }

    /// <summary>The exit button of the mode's HUD: the third press leaves the run.</summary>
    public void Exit_Click()
    {
        Play(UiSound.ButtonClick);
        if (RefusesExit() is { } refusal)
        {
            Toast(T(refusal));
            return;
        }

        if (ExitStack == 0)
            Toast(T(Entry.ExitText), ToastSeconds.Long);
        if (++ExitStack != ExitPresses)
            return;

        // The count that it asks for is done. A live run ends at its next step, and the count would stand over the result. Before
        // the fight begins the run ends only as it does, some seconds on: meanwhile the player is told that the exit was taken,
        // rather than see the message go and the run go on as if the presses had been lost.
        if (IsRunning)
        {
            if (TellsExit)
                App.Toast.Clear();
        }
        else
        {
            App.Toast.Open(T(LeavingText), LeavingSeconds);
        }

        Stop();
    }

    /// <summary>The exit's message is up, counting this run's presses or telling that the run is being left.</summary>
    public bool TellsExit => App.Toast.Text == T(Entry.ExitText) || App.Toast.Text == T(LeavingText);

    public override void Defeat()
    {
        Repeat.AllOff();
        Stop();
    }

    /// <summary>Gives the field back to the ladder, on the stage selected there.</summary>
    public void ReturnToStage()
    {
        if (Battle.Mode == this)
            Battle.StageChange(Data.SelectStage);
    }

    /// <summary>
    /// For a result answered "Checking": the run stays ended for the maintenance stop that the save asked here meets. Should the
    /// server take a save instead, the maintenance is over and no stop will come, so the field goes back to the ladder.
    /// </summary>
    public void AwaitMaintenanceStop()
    {
        App.Saves.Stored -= BackAfterMaintenance;
        App.Saves.Stored += BackAfterMaintenance;
        Data.DataSave();
    }

    private void BackAfterMaintenance(string receipts)
    {
        App.Saves.Stored -= BackAfterMaintenance;
        if (IsOver)
            ReturnToStage();
    }

    /// <summary>Why repeating may not be switched on now; null while it may.</summary>
    public virtual string? RefusesRepeat() => null;

    /// <summary>What the player is told when an entry of this kind has begun; null for nothing.</summary>
    public virtual string? EntryToast(EntryKind kind) => null;

    /// <summary>The entry toasts of a mode whose stage is chosen: one for the same stage again, one for the next.</summary>
    protected static string? StageToast(EntryKind kind, string againKey, string nextKey) => kind switch
    {
        EntryKind.Retry or EntryKind.Again => againKey,
        EntryKind.Next => nextKey,
        _ => null,
    };

    internal void GoLive()
    {
        IsRunning = true;
        Battle.Chr.AttackStart();
    }

    /// <summary>At the darkest moment of the entry, once the mode's scenery is up.</summary>
    internal virtual void OnDarkest() { }

    /// <summary>As the screen has cleared, before the walk in.</summary>
    internal virtual void OnLightened() { }

    /// <summary>Sets the mode's own values for a new run.</summary>
    protected abstract void OnBegin();

    /// <summary>The live run's own step: its clock and its end.</summary>
    protected abstract void StepRun();

    /// <summary>Grants, progress and the booking of the run, once its result has been shown.</summary>
    protected abstract void Conclude();

    /// <summary>The speed of the live run: double while the player asks for it.</summary>
    protected virtual float RunningTimeScale => Data.Contents2X ? 2 : 1;

    /// <summary>Why the exit button does not count now; null while it does.</summary>
    protected virtual string? RefusesExit() => null;

    /// <summary>Before the power save enters again by itself: it repeats the stage below the best rather than opening one.</summary>
    protected virtual void OnRepeating()
    {
        if (Stages is not { } stages)
            return;
        if (stages.OnBest)
            Data.Plus(stages.Chosen, -1);
        _repeating = stages;
    }

    protected virtual void OnStopped() { }

    /// <summary>Whether a run that was left or broken off switches repeating off as it closes.</summary>
    protected virtual bool StopEndsRepeating => true;

    /// <summary>Under power save, true where the run must not enter again by itself; the player has been told why.</summary>
    protected virtual bool StopsRepeating() => false;

    /// <summary>Ends the run: the mage stops, the HUD goes, and then the result or, under power save, the next entry.</summary>
    protected void Close()
    {
        // A run that ends by itself while its exit is being pressed does not enter again by itself either: the player is on the
        // way out, and the next run would count the presses again from none. Its result waits for OK, or for a retry.
        if ((IsStopped && StopEndsRepeating) || (!IsStopped && ExitStack > 0))
            Repeat.Again = false;
        // A run that ends before the presses are all in leaves nothing to leave: its count would stand over the result.
        if (TellsExit)
            App.Toast.Clear();
        Battle.Loop.TimeScale = 1;
        Battle.Waves.StageStatus = false;
        (IsRunning, IsOver) = (false, true);
        Battle.Chr.AttEnd();
        Battle.RemoveEnemies();
        Continue();
        Conclude();
        // The repeat's step back has kept a win at the best stage from opening the next one; from the first stage it stays there.
        _repeating?.KeepFirst();
        _repeating = null;

        // Under power save nobody is there to read a result: a run that will not enter again gives the field back.
        if (!Repeat.Again && Data.IdleMode && Entry.Repeat is not null)
            ReturnToStage();
    }

    /// <summary>A won run at the best stage of the mode's ladder opens the next one, or ten.</summary>
    protected void OpenNextOnWin()
    {
        if (IsWon && Stages is { OnBest: true } stages)
            stages.Open(Repeat.TenAtOnce);
    }

    /// <summary>Walks the mage on to the next wave, which comes as the first one did.</summary>
    protected void WalkTo(float seconds) => _entry.WalkOn(seconds);

    /// <summary>Breaks the run off at its time limit: it is lost, and does not repeat.</summary>
    protected void TimeOut()
    {
        Repeat.AllOff();
        Stop();
        App.Toast.OpenOrKeep(T("PopUI/컨텐츠_강제종료"), ToastSeconds.Long);
    }

    protected void Stop()
    {
        IsStopped = true;
        OnStopped();
    }

    private void Continue()
    {
        if (!Data.IdleMode || Entry.Repeat is null)
        {
            Ended?.Invoke();
            return;
        }

        if (!Repeat.Again)
            return;
        // The mode's own stop first, so that its words are kept also where the fare has run out with it.
        if (StopsRepeating() || !CanEnter)
        {
            ReturnToStage();
            return;
        }

        OnRepeating();
        App.Lifetime.RunPooled(_enterAgain);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask EnterAgain()
    {
        var outcome = await ModeEntrance.Enter(this, EntryKind.Again, stillWanted: _stillOver, pressed: false).AtOnce();
        // No result was shown for this run, so a re-entry that failed gives the field back, also once the power save has gone.
        if (outcome != EntryOutcome.Entered && IsOver)
            ReturnToStage();
    }
}
