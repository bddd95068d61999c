namespace Lunabel.Engine.Timing;

/// <summary>A <see cref="Countdown"/> that burns only once it is lit, and fires once. The default is not lit.</summary>
public struct Fuse
{
    private Countdown _countdown;

    public bool IsLit { get; private set; }

    public readonly float Remaining => _countdown.Remaining;

    public void Light(float seconds) => (_countdown, IsLit) = (new Countdown(seconds), true);

    /// <summary>Takes one fixed step off; true on the step on which it runs out.</summary>
    public bool Step()
    {
        if (!IsLit || !_countdown.Step())
            return false;

        IsLit = false;
        return true;
    }
}
