namespace Lunabel.Game.Battle.Stages;

/// <summary>Counts the ticks of a fade. The move buff makes them come sooner.</summary>
internal struct FadeTicker(float firstDelay)
{
    private const float TickSeconds = 0.05f;
    private const float BuffedExtraPerStep = 0.006f;

    private float _delay = firstDelay;

    /// <summary>From 1 while the fade runs; a default ticker is at 0 and never ticks.</summary>
    public int Count { get; set; } = 1;

    /// <summary>True on a step with a tick, which has then been counted.</summary>
    public bool Step()
    {
        if (Count == 0)
            return false;

        _delay -= GameLoop.StepSeconds;
        if (Data.HasMoveBuff)
            _delay -= BuffedExtraPerStep;
        if (_delay >= 0)
            return false;

        _delay = TickSeconds;
        Count++;
        return true;
    }
}
