using Lunabel.Core.Numbers;

namespace Lunabel.Core.Battle.Drops;

/// <summary>How much of each thing an enemy gives, should that thing fall.</summary>
public struct DropAmounts
{
    public double UserExp { get; init; }

    /// <summary>A drop leaves its boosted amount here, so a second drop of the same death is boosted twice.</summary>
    public BigNumber Gold { get; set; }

    /// <inheritdoc cref="Gold"/>
    public BigNumber SpiritStone { get; set; }

    public BigNumber Ether { get; init; }

    public double MagicStone { get; init; }

    public double ElementStone { get; init; }

    public double ElementCrystal { get; init; }

    public int RunePiece { get; init; }

    public int OrbRobe_Grade { get; init; }

    public int OrbRobe_Ea { get; init; }
}
