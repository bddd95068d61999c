namespace Lunabel.Game.Battle.View;

/// <summary>Keeps something that is seen or heard from repeating too fast.</summary>
internal struct Throttle
{
    private long _openAtStep;

    /// <summary>True when more than the seconds of the last admission have passed since.</summary>
    public bool Admits(GameLoop loop, float seconds)
    {
        if (loop.StepCount < _openAtStep)
            return false;

        _openAtStep = loop.StepCount + (int)MathF.Round(seconds / GameLoop.StepSeconds) + 1;
        return true;
    }
}
