using System.Collections;
using System.Reflection;
using Lunabel.Core.Requests;

namespace Lunabel.Rig.Load;

/// <summary>Every request that the game declares, so that a load run can say which of them its players never sent.</summary>
internal static class GameEndpoints
{
    /// <summary>What a player sends only once a season has ended, and why; the load's world boss ends one every three minutes.</summary>
    public static IReadOnlyDictionary<string, string> SeasonsEnd { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Corps.php?Type=3"] = "the corps' reward waits for the end of a week",
        ["WorldBoss.php?Type=3"] = "the world boss's reward waits for the end of its season",
    };

    /// <summary>The names under which <see cref="Latencies"/> counts them.</summary>
    public static IReadOnlySet<string> Names { get; } = All().Select(LoadPlayer.NameOf).ToHashSet(StringComparer.Ordinal);

    private static IEnumerable<Endpoint> All()
    {
        var declaring = typeof(Endpoint).Assembly.GetTypes().Where(type => type.Namespace == typeof(Endpoint).Namespace);
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Static;
        return declaring.SelectMany(type => type.GetFields(Public).Select(field => field.GetValue(null))
            .Concat(type.GetProperties(Public)
                .Where(property => property.GetIndexParameters().Length == 0)
                .Select(property => property.GetValue(null))))
            .SelectMany(Within).Distinct();
    }

    /// <summary>An endpoint, those of a list or a table, or those of a family such as a ladder's.</summary>
    private static IEnumerable<Endpoint> Within(object? value) => value switch
    {
        Endpoint endpoint => [endpoint],
        string => [],
        IDictionary table => table.Values.Cast<object?>().SelectMany(Within),
        IEnumerable many => many.Cast<object?>().SelectMany(Within),
        RankingEndpoints ladder => [ladder.Report, ladder.TopList, ladder.OwnRank],
        _ => [],
    };
}
