namespace Lunabel.Core.Records;

/// <summary>Every level of a colour below the highest one held, composed as often as its spares allow, from the bottom up.</summary>
public static class GemComposeAll
{
    /// <returns>The levels that gave gems; empty when there was nothing to compose.</returns>
    public static IReadOnlyList<GemDataClass> Compose(IReadOnlyList<GemDataClass> gems)
    {
        int highest = gems.LastOrDefault(gem => gem.IsOwned)?.Num ?? 0;
        var composed = new List<GemDataClass>();
        for (int level = 1; level < highest; level++)
        {
            var gem = gems[level - 1];
            if (gem.CanCompose && gem.Compose(all: true))
                composed.Add(gem);
        }
        return composed;
    }
}
