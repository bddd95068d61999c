using Lunabel.Engine.Timing;

namespace Lunabel.Game.UI.Main.Menus;

/// <summary>Keeps a button from acting twice within three seconds. It starts locked, and runs down only while it is shown.</summary>
public sealed class MenuLock : Node
{
    private const float LockSeconds = 3;

    private Countdown _time = new(LockSeconds);

    public bool IsReleased { get; private set; }

    public bool HasEverReleased { get; private set; }

    /// <summary>From 0 to 1: how much of the wait is over.</summary>
    public float Share => IsReleased ? 1 : 1 - (_time.Remaining / LockSeconds);

    public void Rewind() => (IsReleased, _time) = (false, new Countdown(LockSeconds));

    protected override void OnFixedStep()
    {
        if (!IsReleased && _time.Step())
            IsReleased = HasEverReleased = true;
    }
}
