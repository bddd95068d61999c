using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Growth;

/// <summary>
/// One look the spirit can wear. Its number is what the store keeps as the worn look and what its pictures are named by; the basic
/// look, number 0, has no owner value and is always there. What owning one gives is counted by <see cref="HoldBonus"/>.
/// </summary>
public sealed record SpiritLook(int Number, string NameKey, LookList List, IntKey? Owned, IReadOnlyList<LookLine> Holding)
{
    public bool IsOwned(Data_MG data) => Owned is not { } owned || data[owned] == 1;

    public bool IsWorn(Data_MG data) => data.SpiritSelectCos == Number;
}
