using Lunabel.Core.Records;

namespace Lunabel.Core.Battle.Modes;

/// <summary>What a dimension skip brought.</summary>
public sealed class DimensionHaul
{
    public double RunePieces { get; set; }

    public int Accessories { get; set; }

    /// <summary>The kinds of which a won accessory rose to its starting level.</summary>
    public List<AccessoryType> Risen { get; } = [];
}
