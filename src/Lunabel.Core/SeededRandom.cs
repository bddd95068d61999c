/*
 * Draws from one generator, so each draw moves the stream and the order of calls decides the
 * results.
 */
namespace Lunabel.Core;

/// <summary>The same seed gives the same stream.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    /// <summary>
    /// An empty or reversed range returns min without a draw.
    /// </summary>
    public int Range(int min, int maxExclusive) => maxExclusive > min ? _random.Next(min, maxExclusive) : min;

    public float Range(float min, float max) => min + (max - min) * _random.NextSingle();
}
