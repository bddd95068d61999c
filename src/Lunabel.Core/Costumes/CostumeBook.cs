using Lunabel.Core.Store;

namespace Lunabel.Core.Costumes;

/// <summary>
/// The totals of what the owned costumes give, line by line: the products of percentages as percent gains, the rest as sums.
/// It only shows; the stats apply the same effects on their own.
/// </summary>
public sealed class CostumeBook
{
    private const double NoChange = 100;

    private readonly double[] _totals = new double[CostumeLines.All.Count];

    private CostumeBook(Data_MG data)
    {
        foreach (var line in CostumeLines.All)
            this[line] = IsProduct(line) ? NoChange : 0;

        foreach (var costume in Costume.All)
        {
            if (CostumeEffects.Of(costume) is not { } effect || !costume.IsOwned(data))
                continue;

            foreach (var (share, value) in effect.Holds)
                Apply(share, value);
            int level = costume.Level(data);
            if (level >= 1)
            {
                foreach (var share in effect.Ability)
                    Apply(share, effect.AbilityAt(level));
            }
        }

        foreach (var line in CostumeLines.All.Where(IsProduct))
        {
            double gain = this[line] - NoChange;
            this[line] = line == CostumeLine.NormalMagic ? gain : Math.Truncate(gain);
        }
    }

    public double this[CostumeLine line]
    {
        get => _totals[(int)line - 1];
        private set => _totals[(int)line - 1] = value;
    }

    /// <summary>The lines with something in force, on every page.</summary>
    public int InForce => _totals.Count(total => total > 0);

    public static CostumeBook Of(Data_MG data) => new(data);

    public IEnumerable<CostumeLine> Shown(CostumeLinePage page) =>
        CostumeLines.All.Where(line => this[line] > 0 && CostumeLines.IsOn(line, page));

    // The lines that percentages multiply. Each starts at a hundred, which stands for no change.
    private static bool IsProduct(CostumeLine line) =>
        line is CostumeLine.Power or CostumeLine.Hp or CostumeLine.NormalMagic or CostumeLine.MagicTrans or CostumeLine.Gold3;

    private void Apply(CostumeShare share, double value) =>
        this[share.Line] = share.Raises ? this[share.Line] * (1 + (value / 100)) : this[share.Line] + value;
}
