/*
 * Gives a special artifact a value that grows evenly with its grade, at the rate that Num, 1 to 4,
 * picks.
 */
using Lunabel.Core.Store;

namespace Lunabel.Core.Records;

/// <summary>One of the world boss shop's special artifacts.</summary>
public sealed class SpArtifactDataClass(Data_MG data, int num) : ArtifactRecord(data, num)
{
    public const int Kinds = 4;

    private static readonly double[] OptionPerGrade = [1, 0.3, 0.8, 0.4];

    public override int MaxGrade => 12;

    protected override int UpCost => 30;

    /// <summary>
    /// The trans argument has no effect; Num 2 at grade 12 gives 0.3 + 12 * 0.3 = 3.9.
    /// </summary>
    public override double OptionAt(int grade, int trans) => OptionPerGrade[Num - 1] + grade * OptionPerGrade[Num - 1];
}
