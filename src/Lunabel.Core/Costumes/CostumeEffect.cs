using Lunabel.Core.Store;

namespace Lunabel.Core.Costumes;

/// <summary>
/// What one costume gives: a hold effect for owning it, worn or not, and an ability that ability points raise level by level.
/// Each names the lines of the summary that it feeds.
/// </summary>
/// <param name="Word">The costume's word in the keys of its texts, here and in the shop.</param>
/// <param name="Price">Ability points for one level; it does not grow.</param>
public sealed record CostumeEffect(Costume Costume, string Word, int Price)
{
    public string NameKey => "Achive/코스튬_" + Word;

    /// <summary>The hold effect's words, which take <see cref="HoldValues"/>.</summary>
    public required string HoldKey { get; init; }

    public required IReadOnlyList<int> HoldValues { get; init; }

    /// <summary>What owning the costume does to the summary, in order.</summary>
    public required IReadOnlyList<(CostumeShare Share, double Value)> Holds { get; init; }

    /// <summary>The ability's words at a level, which take its value.</summary>
    public required string AbilityKey { get; init; }

    /// <summary>The ability's words at its last level, shown while the costume is not owned.</summary>
    public required string MaxKey { get; init; }

    public required LevelRule Rule { get; init; }

    /// <summary>The lines that the ability's value goes to, from its first level.</summary>
    public required IReadOnlyList<CostumeShare> Ability { get; init; }

    /// <summary>Values too large for digits, shown in units.</summary>
    public bool InUnits { get; init; }

    public int Cap => Costume.MaxAbilityLevel;

    public double AbilityAt(int level) => Rule.At(level, Cap);

    public double MaxValue => AbilityAt(Cap);
}
