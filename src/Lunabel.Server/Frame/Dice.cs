namespace Lunabel.Server.Frame;

/// <summary>
/// The server's one source of chance, seeded when it starts, so that a test or the rig can replay the same draws. Requests may
/// roll it from any thread.
/// </summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);
    private readonly Lock _turn = new();

    /// <summary>A whole number from 0 up to, not including, <paramref name="below"/>.</summary>
    public int Roll(int below)
    {
        lock (_turn)
            return _random.Next(below);
    }
}
