using Lunabel.Core.Requests;

namespace Lunabel.Core.Corps;

/// <summary>
/// The group reward's tiers. The server sets the first tier's target and its two amounts; every later tier needs 100,000 kills
/// more and gives 2,000 rubies and 200 badges more.
/// </summary>
/// <param name="Counted">The kills of all hunters counted toward the tiers so far.</param>
/// <param name="IsBeta">A trial week: the targets are not told.</param>
public sealed record CorpsTiers(int FirstTarget, int Counted, int FirstRuby, int FirstBadges, bool IsBeta)
{
    public const int KillStep = 100_000, RubyStep = 2_000, BadgeStep = 200;

    /// <summary>Rows of the tiers that the info page lists.</summary>
    public const int Shown = 40;

    public long TargetOf(int tier) => FirstTarget + (long)KillStep * tier;

    public (long Ruby, long Badges) AmountsOf(int tier) => (FirstRuby + (long)RubyStep * tier, FirstBadges + (long)BadgeStep * tier);

    /// <summary>The highest tier that <paramref name="kills"/> reach, from 0; null below the first.</summary>
    public int? Reached(long kills) => kills < FirstTarget ? null : (int)((kills - FirstTarget) / KillStep);

    public string Answer() => WireText.Join('◇', FirstTarget, Counted, FirstRuby, FirstBadges, IsBeta ? 1 : 0);

    /// <summary>Null for an answer that lacks one of its four numbers.</summary>
    public static CorpsTiers? Read(string? text)
    {
        string[] fields = (text ?? "").Split('◇');
        return fields.Length >= 5 && WireText.TryInt(fields[0], out int target) && WireText.TryInt(fields[1], out int counted)
            && WireText.TryInt(fields[2], out int ruby) && WireText.TryInt(fields[3], out int badges)
                ? new CorpsTiers(target, counted, ruby, badges, fields[4] != "0")
                : null;
    }
}
