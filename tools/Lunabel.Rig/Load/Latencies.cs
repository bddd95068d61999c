using System.Collections.Concurrent;
using System.Globalization;

namespace Lunabel.Rig.Load;

/// <summary>How long each endpoint took to answer, from the moment the request left to its whole answer.</summary>
internal sealed class Latencies
{
    private readonly ConcurrentDictionary<string, ConcurrentBag<double>> _byEndpoint = new();

    public void Add(string endpoint, TimeSpan took) => _byEndpoint.GetOrAdd(endpoint, _ => []).Add(took.TotalMilliseconds);

    /// <summary>The endpoints that answered at least once.</summary>
    public IEnumerable<string> Answered => _byEndpoint.Keys;

    public IEnumerable<string> Lines()
    {
        yield return $"{"endpoint",-32} {"count",8} {"p50_ms",8} {"p99_ms",8}";
        foreach (var (endpoint, times) in _byEndpoint.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            double[] sorted = [.. times.Order()];
            yield return string.Create(
                CultureInfo.InvariantCulture,
                $"{endpoint,-32} {sorted.Length,8} {Percentile(sorted, 0.50),8:0.0} {Percentile(sorted, 0.99),8:0.0}");
        }
    }

    private static double Percentile(double[] sorted, double part) => sorted[Math.Min((int)(part * sorted.Length), sorted.Length - 1)];
}
