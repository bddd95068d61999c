namespace Lunabel.Core;

/// <summary>A stream of uniform random numbers. Rules are handed one, so that a seed replays a run.</summary>
public interface IRandomSource
{
    int Range(int min, int maxExclusive);

    float Range(float min, float max);
}
