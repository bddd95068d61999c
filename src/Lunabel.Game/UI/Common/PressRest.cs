namespace Lunabel.Game.UI.Common;

/// <summary>Drops the presses that follow an accepted one too soon. It runs on game time, also while it is hidden.</summary>
public sealed class PressRest : Node, IRest
{
    private double _endsAt;
    private float _seconds;

    public bool IsResting { get; private set; }

    /// <summary>How much of the rest has passed, for a button that fills as it ends; 1 when there is none.</summary>
    public float Share => IsResting ? Math.Clamp(1 - (float)((_endsAt - Loop.GameTime) / _seconds), 0, 1) : 1;

    /// <summary>False during a rest; otherwise it begins one.</summary>
    public bool Accept(float restSeconds)
    {
        if (IsResting)
            return false;

        (IsResting, _seconds, _endsAt) = (true, restSeconds, Loop.GameTime + restSeconds);
        After(restSeconds, () => IsResting = false);
        return true;
    }
}
