using Lunabel.Core.Numbers;

namespace Lunabel.Core.Chaos;

/// <summary>What a cleared chaos run pays.</summary>
public sealed record ChaosPay(BigNumber Gold, BigNumber SpiritStones, int Boxes);
