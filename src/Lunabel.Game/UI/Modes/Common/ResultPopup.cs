namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// The end of a run, over the field: answered once at each opening, by OK, the back key or its own half minute, whichever
/// comes first, or taken off by an entry that it started. While such an entry is asked (<see cref="Waits"/>), neither OK nor
/// its time answers it, and its time waits a second at a time for the answer.
/// </summary>
/// <remarks>
/// It comes by itself, as the run ends, over whatever screen the player has open, and a repeating mode's result goes again
/// within seconds: over a screen it stands as a notice, not a wall. Only its frame takes presses; beside it the screen's own
/// buttons, its close among them, take theirs as the stages change beneath, or a press that the player saw land on a button
/// in plain sight would be swallowed by the result that came, or stood, over the rest of the window.
/// </remarks>
public abstract class ResultPopup : Popup
{
    /// <summary>
    /// Seconds from its opening to the answer of its own time, and to its full opacity where it is <see cref="FullSoon"/>.
    /// </summary>
    public const float ClosesAfter = 30, FullAfter = 0.3f;

    private readonly Action _timeUp, _full;

    protected ResultPopup()
    {
        // The back key answers as OK does, so that the field goes back to the ladder.
        AnswersBack = Answer;
        (_timeUp, _full) = (TimeUp, () => Alpha = 1);
    }

    /// <summary>Answered, or taken off by an entry, since it last opened.</summary>
    protected bool IsAnswered { get; private set; }

    /// <summary>True while an entry pressed for on it is being asked, which OK would call off or see begin under the door.</summary>
    protected virtual bool Waits => false;

    /// <summary>
    /// It came by itself as a run ended, rather than as the answer to a press on the screen under it, as a skip's result does
    /// over its door: that one keeps the whole window, as the door's presses would meet the skip just asked.
    /// </summary>
    protected override bool CameByItself => true;

    /// <summary>Fully opaque a moment after it opens, whatever its fade has reached.</summary>
    protected bool FullSoon { get; init; }

    protected override void OnShow()
    {
        IsAnswered = false;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Frame frame)
                frame.TakesPointer = true;
        }

        ClearView();
        TakePresses();
        Play(UiSound.DungeonClear);
        if (FullSoon)
            After(FullAfter, _full);
        After(ClosesAfter, _timeUp);
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        TakePresses();
    }

    // Beside its frame, only where no screen lies under it: over the field it keeps the window, as every popup does.
    private void TakePresses() => TakesPointer = !CameByItself || App.Main.Screens.Current is not { IsShown: true };

    /// <summary>
    /// Whether it closes the settings or the quit dialog that it comes over (<see cref="Screen.YieldsToResults"/>), rather than
    /// stand over them as over any other screen.
    /// </summary>
    protected virtual bool ClearsSettings => false;

    /// <summary>A screen open under the result stays there, beneath it, and comes back as it closes.</summary>
    protected virtual void ClearView() => App.Main.Screens.MakeWay(ClearsSettings);

    protected override void OnClosed() => App.Main.Screens.ComeBack();

    /// <summary>OK, the back key and its own time: it closes, and then leads where the result goes.</summary>
    protected void Answer()
    {
        if (!Waits && TakeOff())
            Answered();
    }

    /// <summary>What the answer leads to, once the popup has closed.</summary>
    protected abstract void Answered();

    /// <summary>
    /// Closes it as answered without leading anywhere, as an entry that begins does; false where it was answered already.
    /// </summary>
    protected bool TakeOff()
    {
        if (IsAnswered)
            return false;

        IsAnswered = true;
        Close();
        return true;
    }

    private void TimeUp()
    {
        if (Waits)
            After(1, _timeUp);
        else
            Answer();
    }
}
