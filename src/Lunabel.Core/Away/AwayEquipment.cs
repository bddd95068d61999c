/*
 * Turns the orb and robe drops of an Absence into equipment copies, element crystals or a mix of
 * both, in the proportion that Shares gives for the stage. GrantCopies writes the copies to the
 * player's records, while the other members only compute, and AwayReward grants the crystals
 * itself. Nothing is cached, so each read works from the absence again.
 */
using Lunabel.Core.Battle.Drops;
using Lunabel.Core.Records;
using Lunabel.Core.Store;
using static System.Math;

namespace Lunabel.Core.Away;

/// <summary>The orbs and robes of an absence, and the element crystals that take their place over two hundreds of stages.</summary>
internal sealed class AwayEquipment(Absence absence)
{
    private const double CopiesPerDrop = 2.85;
    private const int LastEasedStage = 8_800;

    /// <summary>As counted: splitting the copies between two grades may add a few less.</summary>
    public int Count => Copies(absence.OrbDrops) + Copies(absence.RobeDrops);

    public double Crystals => absence.HasEther
        ? 0
        : Truncate((Truncate(CrystalsPerDrop * absence.OrbDrops) + Truncate(CrystalsPerDrop * absence.RobeDrops)) * Shares.Crystals);

    public int CrystalDrops => (int)(Shares.Crystals * absence.OrbDrops) + (int)(Shares.Crystals * absence.RobeDrops);

    private (double Equipment, double Crystals) Shares => StageDrops.EquipmentInSix(absence.Stage) switch
    {
        6 => (1, 0),
        3 => (0.5, 0.5),
        2 => (0.3, 0.7),
        _ => (0, 1),
    };

    private double CrystalsPerDrop => StageDrops.ElementCrystal(absence.Stage) switch
    {
        _ when absence.Stage > LastEasedStage => StageDrops.TopCrystalTier,
        { HighInSix: 3 } tiers => Truncate((tiers.Low + tiers.High) / 2),
        { HighInSix: 4 } tiers => Truncate((tiers.Low + tiers.High) * 2 / 3),
        var tiers => tiers.High,
    };

    public void GrantCopies(Data_MG data)
    {
        Split(data.OrbData, Copies(absence.OrbDrops));
        Split(data.RobeData, Copies(absence.RobeDrops));
    }

    /// <summary>
    /// Rounds down twice, first the copies and then the equipment's share of them: 10 drops make 28
    /// copies, and a share of 0.3 leaves 8.
    /// </summary>
    private int Copies(float drops) => (int)(Truncate(drops * CopiesPerDrop) * Shares.Equipment);

    private void Split(IReadOnlyList<EquipmentRecord> records, int copies)
    {
        var grades = StageDrops.OrbRobeGrade(absence.Stage);
        // Integer division drops the remainder: at 3 in six, 15 copies become 7 and 7; at 4 in
        // six, 28 become 14 and 6, and fewer than 10 become none.
        var (high, low) = grades.HighInSix switch
        {
            3 => (copies / 2, copies / 2),
            4 => (copies / 10 * 7, copies / 10 * 3),
            _ => (copies, 0),
        };
        // Grades count from 1 and the list from 0. The low grade is looked up even for 0 copies,
        // so it needs a record as well.
        records[(int)grades.High - 1].AddCopies(high);
        records[(int)grades.Low - 1].AddCopies(low);
    }
}
