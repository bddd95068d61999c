namespace Lunabel.Core.Bosses;

/// <summary>The player's tries on the current boss: the free ones used, then the extra ones.</summary>
public readonly record struct BossTries(int Entries, int Extras)
{
    public const int Free = 10, Extra = 2;

    /// <summary>An entry now takes one of the paid extra tries.</summary>
    public bool IsExtra => Entries >= Free;

    public bool IsSpent => IsExtra && Extras >= Extra;
}
