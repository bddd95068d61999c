using Lunabel.Core.Records;
using Lunabel.Core.Requests;

namespace Lunabel.Core.Summons;

/// <summary>The chance tables of the summons: those that the game rolls from, or a copy as a server published it.</summary>
/// <param name="Gear">Orbs and robes, by tier.</param>
/// <param name="GearBonus">The bonus results of an eleven-fold orb or robe summon.</param>
/// <param name="Spells">The eight spells, then the eight passives.</param>
public sealed record SummonRates(ChanceTable Gear, ChanceTable GearBonus, ChanceTable Spells)
{
    private const char TableSeparator = '◈';
    private const char ValueSeparator = '◇';

    public static SummonRates Rolled { get; } = new(
        Gear: new(
            178_000, 165_000, 145_000, 125_000, 115_000, 105_000, 95_000, 35_000, 18_000, 9_400,
            4_500, 2_500, 1_270, 600, 380, 190, 89, 39, 22, 10),
        GearBonus: new(
            0, 170_000, 145_000, 125_000, 115_000, 105_000, 95_000, 86_000, 76_000, 68_700,
            6_700, 3_700, 1_900, 920, 570, 270, 133, 58, 34, 15),
        Spells: new([.. MagicDraw.PerMille.Select(share => share * (ChanceTable.Whole / 1000))]));

    /// <summary>How many times over a bonus spell is granted.</summary>
    public static ChanceTable SpellMultipliers { get; } = new(978_781, 10_000, 5_500, 2_800, 1_370, 840, 400, 200, 87, 22);

    private ChanceTable[] Tables => [Gear, GearBonus, Spells];

    /// <summary>Null unless the text has a chance for everything that can be summoned.</summary>
    public static SummonRates? Parse(string text)
    {
        ChanceTable?[] tables = [.. text.Split(TableSeparator).Zip(Rolled.Tables, (part, own) => ParseTable(part, own.Widths.Count))];
        return tables is [{ } gear, { } bonus, { } spells] ? new SummonRates(gear, bonus, spells) : null;
    }

    public string ToText() => string.Join(TableSeparator, Tables.Select(table => string.Join(ValueSeparator, table.Widths)));

    private static ChanceTable? ParseTable(string text, int count)
    {
        int[] widths = [.. text.Split(ValueSeparator).Take(count).Select(value => WireText.TryInt(value, out int width) ? width : -1)];
        return widths.Length == count && widths.All(width => width is >= 0 and <= ChanceTable.Whole) ? new ChanceTable(widths) : null;
    }
}
