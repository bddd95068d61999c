using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Rig.Driving;

namespace Lunabel.Rig.Bot;

/// <summary>The trips to the worn orb's and robe's transcendence and awakening, once they are at their top grade.</summary>
internal sealed partial class Errands
{
    /// <summary>
    /// Transcends the worn orb or robe with its own copies and the transcend stones beyond those kept back, each step confirmed by
    /// its third press; once it is at its last step, awakens it, held down, with the deep stages' chaos crystals.
    /// </summary>
    /// <param name="keptBack">Transcend stones that are not to be spent on it.</param>
    public void TranscendGear(GearSet gear, double keptBack) => AtGear(gear, when: CanTranscend(gear, keptBack) || CanAwaken(gear), errand: () =>
    {
        for (int press = 0; press < MostPresses && CanTranscend(gear, keptBack); press++)
            Tap("PopUI/장비_초월", CardOf(Worn(gear)));
        while (CanAwaken(gear))
            driver.Hold(driver.Button("PopUI/장비_각성", CardOf(Worn(gear))), HoldFrames);
    });

    private static EquipmentRecord Worn(GearSet gear) => gear.Items[gear.Best - 1];

    private bool CanTranscend(GearSet gear, double keptBack) =>
        gear.Best > 0 && Worn(gear) is { Grade: EquipmentRecord.MaxGrade, Trans: < EquipmentRecord.MaxTrans } item
        && item.Ea > item.Trans_Cost1 && item.TransPrice.CanPay(Data) && Data.TransStone - keptBack >= item.TransPrice[0].Amount;

    private bool CanAwaken(GearSet gear) =>
        gear.Best > 0 && Worn(gear) is { Trans: EquipmentRecord.MaxTrans, Awake: < EquipmentRecord.MaxAwake } item && item.AwakePrice.CanPay(Data);
}
