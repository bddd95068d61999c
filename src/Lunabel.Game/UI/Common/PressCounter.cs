namespace Lunabel.Game.UI.Common;

/// <summary>Confirmation by pressing several times. Add it to the page: hiding the page forgets the presses.</summary>
public sealed class PressCounter(int needed = 3) : Node
{
    private bool _confirmed;
    private string? _question;

    /// <summary>Once given, the confirmation holds for every further press, until the counter is reset or hidden.</summary>
    public bool Lasts { get; init; }

    public int Presses { get; private set; }

    /// <summary>Counts a press; true on the one that confirms, which also starts the count again.</summary>
    public bool Press()
    {
        if (!_confirmed && ++Presses < needed)
            return false;

        Confirm();
        return true;
    }

    /// <summary>Counts a press, and says at the first what the others will do; the one that confirms takes the question down.</summary>
    public bool Press(string questionKey, float seconds = ToastSeconds.Long)
    {
        _question = T(questionKey);
        if (Presses == 0 && !_confirmed)
            Toast(_question, seconds);
        if (!Press())
            return false;

        App.Toast.Withdraw(_question);
        return true;
    }

    /// <summary>As if all the presses had been made.</summary>
    public void Confirm() => (Presses, _confirmed) = (0, Lasts);

    /// <summary>A button's caption, followed by the count once there is one: "Awaken (1 / 3)".</summary>
    public string Counting(string caption) => Presses == 0 ? caption : Figures.Counted(caption, Presses, needed);

    /// <summary>
    /// The count alone, "(1/3)", for a button too narrow to add it to its caption; empty before the first press. It stays in
    /// narrow brackets and unspaced in every language, since the wide ones of Chinese and Japanese would not fit such a button.
    /// </summary>
    public string Tally => Presses == 0 ? "" : Invariant($"({Presses}/{needed})");

    public void Reset() => (Presses, _confirmed) = (0, false);

    /// <summary>The presses are forgotten with the page, and so is the question that asked for them.</summary>
    protected override void OnHide()
    {
        Reset();
        if (_question is not null)
            App.Toast.Withdraw(_question);
    }
}
