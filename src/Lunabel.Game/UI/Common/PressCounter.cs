namespace Lunabel.Game.UI.Common;

/// <summary>Confirmation by pressing several times. Add it to the page: hiding the page forgets the presses.</summary>
public sealed class PressCounter(int needed) : Node
{
    public const float QuestionSeconds = 5;

    public int Presses { get; private set; }

    public int Remaining => needed - Presses;

    /// <summary>Counts a press; true on the one that confirms, which also starts the count again.</summary>
    public bool Press()
    {
        Presses = (Presses + 1) % needed;
        return Presses == 0;
    }

    /// <summary>Counts a press, and says at the first what the others will do.</summary>
    public bool Press(string questionKey)
    {
        if (Presses == 0)
            Toast(T(questionKey), QuestionSeconds);
        return Press();
    }

    /// <summary>A button's caption, followed by the count once there is one: "Awaken (1/3)".</summary>
    public string Counting(string caption) => Presses == 0 ? caption : Invariant($"{caption} ({Presses}/{needed})");

    public void Reset() => Presses = 0;

    protected override void OnHide() => Reset();
}
