namespace Lunabel.Core.Records;

/// <summary>A value that grows in a straight line with a record's level, its transcendence and its amulet.</summary>
internal readonly record struct Linear(double Start, double PerGrade, double PerTrans, double PerAmulet = 0, bool Whole = false)
{
    public double At(int grade, int trans, int amulet = 0)
    {
        double value = Start + PerGrade * grade + PerTrans * trans + PerAmulet * amulet;
        return Whole ? Math.Truncate(value) : value;
    }
}
