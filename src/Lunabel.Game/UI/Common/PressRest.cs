namespace Lunabel.Game.UI.Common;

/// <summary>Drops the presses that follow an accepted one too soon. It runs on game time, also while it is hidden.</summary>
public sealed class PressRest : Node
{
    public bool IsResting { get; private set; }

    /// <summary>False during a rest; otherwise it begins one.</summary>
    public bool Accept(float restSeconds)
    {
        if (IsResting)
            return false;

        IsResting = true;
        After(restSeconds, () => IsResting = false);
        return true;
    }
}
