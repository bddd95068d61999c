using Lunabel.Game.UI.Common.Layers;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Modes.Common;

/// <summary>
/// The end of a run, over the field: answered once at each opening, by OK, the back key or its own half minute, whichever
/// comes first, or taken off by an entry that it started. While such an entry is asked (<see cref="Waits"/>), neither OK nor
/// its time answers it, and its time waits a second at a time for the answer.
/// </summary>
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

    /// <summary>Fully opaque a moment after it opens, whatever its fade has reached.</summary>
    protected bool FullSoon { get; init; }

    protected override void OnShow()
    {
        IsAnswered = false;
        ClearView();
        Play(UiSound.DungeonClear);
        if (FullSoon)
            After(FullAfter, _full);
        After(ClosesAfter, _timeUp);
    }

    /// <summary>A screen open under the result stays there, beneath it, and comes back as it closes.</summary>
    protected virtual void ClearView() => App.Main.Screens.MakeWay();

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
