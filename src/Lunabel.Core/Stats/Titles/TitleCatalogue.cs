using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Titles;

/// <summary>The one table of titles, which the stats, the battle and the titles screen all read.</summary>
public static class TitleCatalogue
{
    /// <summary>By number.</summary>
    public static IReadOnlyList<PlayerTitle> All => TitleTable.Rows;

    public static bool IsHeld(Data_MG data, int number) => number >= 0 && number < All.Count && All[number].IsHeld(data);

    /// <summary>A term for each title of the effect, in the order of their numbers.</summary>
    internal static IEnumerable<StatTerm> Terms(TitleEffect effect, StatStep step, Func<PlayerTitle, bool>? only = null) => All
        .Where(title => title.Effect == effect && (only?.Invoke(title) ?? true))
        .Select(title => new StatTerm(step, data => title.HeldBonus(data)));
}
