namespace Lunabel.Core.Costumes;

/// <summary>What one effect does to one line of the summary.</summary>
/// <param name="Raises">True when the value is a percentage of the line's running product, false when it is added.</param>
public readonly record struct CostumeShare(CostumeLine Line, bool Raises)
{
    public static CostumeShare Add(CostumeLine line) => new(line, Raises: false);

    public static CostumeShare Raise(CostumeLine line) => new(line, Raises: true);
}
