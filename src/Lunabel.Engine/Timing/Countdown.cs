namespace Lunabel.Engine.Timing;

/// <summary>A single-precision timer that fires strictly below 0: one second takes 51 fixed steps, three take 151.</summary>
public struct Countdown(float seconds)
{
    public float Remaining { get; set; } = seconds;

    /// <summary>Takes one fixed step off; true once the time has run out.</summary>
    public bool Step() => (Remaining -= GameLoop.StepSeconds) < 0;
}
