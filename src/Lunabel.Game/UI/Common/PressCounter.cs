namespace Lunabel.Game.UI.Common;

/// <summary>Confirmation by pressing several times. Add it to the page: hiding the page forgets the presses.</summary>
public sealed class PressCounter(int needed) : Node
{
    public int Presses { get; private set; }

    public int Remaining => needed - Presses;

    /// <summary>Counts a press; true on the one that confirms, which also starts the count again.</summary>
    public bool Press()
    {
        Presses = (Presses + 1) % needed;
        return Presses == 0;
    }

    public void Reset() => Presses = 0;

    protected override void OnHide() => Reset();
}
