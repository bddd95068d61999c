/*
 * Rewrites a save in place so that it stands at a chosen point of the equipment screen. The tab
 * methods form a chain: AtSoul builds on AtBook, that on AtBalance, then AtEther, and last
 * AtElement, which clears the progress of the later tabs. Each then sets its own values on top, so
 * a save that was further on is brought back too. WithOrbCopiesKeptBack stands outside the chain
 * and changes only the orbs' copies.
 */
using Lunabel.Core.Records;

namespace Lunabel.Rig.Profiles;

/// <summary>Changes to a save that put it at the gate of one of the equipment screen's tabs, or somewhere within that tab.</summary>
public static class EquipmentSaves
{
    extension(Data_MG data)
    {
        public void AtElement(int trans = 0, int grade = 0)
        {
            // Lifts only the last orb and the last robe to the top grade with at least one copy;
            // copies already held stay.
            foreach (var top in new EquipmentRecord[] { data.OrbData[^1], data.RobeData[^1] })
                (top.Ea, top.Grade) = (Math.Max(top.Ea, 1), EquipmentRecord.MaxGrade);
            (data.MaxStage, data.ElementTrans, data.ElementGrade) = (2_901, trans, grade);
            (data.ElementStatus1, data.ElementStatus2) = (trans > 0 ? 1 : 0, trans > 15 ? 2 : 0);
            (data.EtherGrade, data.EtherLevel, data.EtherAbilityUpgrade) = (0, 0, 0);
            (data.BalanceCosGrade, data.BalanceGrade, data.BalanceLevel, data.BalanceOrder, data.BalanceChaos) = (0, 0, 0, 0, 0);
            (data.AncGrade, data.AncReaded, data.AncReading, data.SoulGrade, data.SoulLink, data.SoulLinking) = (0, 0, 0, 0, 0, 0);
            data.BalanceAbilityGrade = 0;
            data.AncDeepRead.Fill(0);
            data.SoulWeapone.Fill(0);
            (data.SelectStage, data.Chr_SelectOrbCosIndex, data.Chr_SelectRobeCosIndex) = (1, 25, 25);
        }

        /// <summary>The best orb the ninth, and the eighth's copies no more than its transcendences keep back.</summary>
        public void WithOrbCopiesKeptBack()
        {
            // Every count is cleared first, so copies from the save's earlier state cannot add to
            // the three set below.
            foreach (var orb in data.OrbData)
                orb.Ea = 0;
            (data.OrbData[0].Ea, data.OrbData[7].Ea, data.OrbData[8].Ea) = (1, 13, 1);
        }

        public void AtEther(int grade = 0, int level = 0)
        {
            data.AtElement(trans: 60, grade: 100);
            (data.MaxStage, data.EtherGrade, data.EtherLevel) = (8_901, grade, level);
        }

        /// <summary>A third of the attunements went to chaos.</summary>
        public void AtBalance(int stage = 0, int tunings = 0, int level = 0)
        {
            data.AtEther(grade: 40, level: 1_500);
            (data.MaxStage, data.BalanceCosGrade, data.BalanceGrade, data.BalanceLevel) = (29_901, stage, tunings, level);
            // Each stage before the present one took 25 tunings. Stage 20 with 25 tunings gives 19
            // * 25 + 25 = 500, split into 166 chaos and 334 order, so the two always add up to the
            // total. Stage 0 would give -25, which the Max turns into 0.
            int total = Math.Max(((stage - 1) * 25) + tunings, 0);
            (data.BalanceChaos, data.BalanceOrder) = (total / 3, total - (total / 3));
        }

        public void AtBook(int volume = 0, int readings = 0, int level = 0)
        {
            // The balance level is left at its default of 0, as are the ether's later upgrades
            // that AtElement cleared.
            data.AtBalance(stage: 20, tunings: 25);
            (data.MaxStage, data.AncGrade, data.AncReaded, data.AncReading) = (84_901, volume, readings, level);
        }

        public void AtSoul(int soul = 0, int bonds = 0, int level = 0)
        {
            data.AtBook(volume: 5, readings: 250);
            (data.MaxStage, data.SoulGrade, data.SoulLink, data.SoulLinking) = (239_901, soul, bonds, level);
        }
    }
}
