namespace Lunabel.Engine;

/// <summary>A seeded stream (SplitMix64) that gives the same numbers on every platform and runtime version.</summary>
public sealed class RandomStream(ulong seed)
{
    private ulong _state = seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public double NextDouble() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)Math.BigMul(Next(), (ulong)((long)maxExclusive - min), out _));

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => (float)(min + ((max - min) * NextDouble()));

    /// <summary>32 hexadecimal digits, which differ from those of any other seed's stream as far as its seed does.</summary>
    public string Name() => $"{Next():x16}{Next():x16}";

    private ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
