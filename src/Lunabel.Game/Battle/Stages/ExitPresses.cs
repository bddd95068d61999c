namespace Lunabel.Game.Battle.Stages;

/// <summary>The exit button of a run: it explains itself on the first press and acts on the third.</summary>
public sealed class ExitPresses(string explanationKey)
{
    private const int Needed = 3;
    private const float ToastSeconds = 5;

    private int _presses;

    public bool IsConfirmed => _presses >= Needed;

    public void Press()
    {
        if (_presses++ == 0)
            Toast(T(explanationKey), ToastSeconds);
    }

    public void Reset() => _presses = 0;
}
