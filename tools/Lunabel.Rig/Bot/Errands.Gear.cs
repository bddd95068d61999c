using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Engine.Widgets;
using Lunabel.Game.UI.Equipment.Gear;

namespace Lunabel.Rig.Bot;

/// <summary>
/// The trips to the orbs and robes: composing, wearing and enhancing the best kind, and every kind's own growth past the worn
/// one's grade, since each counts towards her power once it is transcended and awakened (the transcendence effect and the
/// collection bonus add up over all of them).
/// </summary>
internal sealed partial class Errands
{
    /// <summary>
    /// Raises every kind below its top grade with the magic stones, when they are spared; transcends each kind at its top grade
    /// with its own copies and the transcend stones beyond those kept back, the worn one and then the higher kinds first, each step
    /// confirmed by its third press; and awakens the kinds at their last step with the deep stages' chaos crystals, always the
    /// level that adds the most to the collection bonus for its price.
    /// </summary>
    /// <param name="spendStones">False keeps the magic stones for what waits for them.</param>
    /// <param name="keptBack">Transcend stones that are not to be spent on it.</param>
    public void GrowAllGear(GearSet gear, bool spendStones, double keptBack) =>
        AtGear(gear, when: NextToEnhance(gear, spendStones, keptBack) is not null
            || NextToTranscend(gear, keptBack) is not null
            || NextToAwaken(gear) is not null, errand: () =>
        {
            for (int hold = 0; hold < MostPresses && NextToEnhance(gear, spendStones, keptBack) is { } item; hold++)
                driver.Hold(OnCard("PopUI/장비_강화", item), HoldFrames);
            for (int press = 0; press < MostPresses && NextToTranscend(gear, keptBack) is { } item; press++)
                Tap(OnCard("PopUI/장비_초월", item));
            for (int press = 0; press < MostPresses && NextToAwaken(gear) is { } item; press++)
                Tap(OnCard("PopUI/장비_각성", item));
        });

    /// <summary>
    /// The lowest owned kind below the top grade, the cheapest to finish, since only the top grade opens the rest; and only once
    /// its first transcendence is paid for, so that the stones buy power as soon as it gets there.
    /// </summary>
    private EquipmentRecord? NextToEnhance(GearSet gear, bool spendStones, double keptBack) => !spendStones ? null : gear.Items
        .FirstOrDefault(item => item.IsOwned && item.Grade < EquipmentRecord.MaxGrade) is { } item
        && Spares(item.UpgradePrice) && TranscendenceIsPaid(item, keptBack) ? item : null;

    private EquipmentRecord? NextToTranscend(GearSet gear, double keptBack) => gear.Items
        .Where(item =>
            item is { Grade: EquipmentRecord.MaxGrade, Trans: < EquipmentRecord.MaxTrans } && TranscendenceIsPaid(item, keptBack))
        .OrderByDescending(item => item.Num == gear.Best).ThenByDescending(item => item.Num).FirstOrDefault();

    /// <summary>Whether its own copies and the transcend stones beyond those kept back pay for its next step; one copy stays.</summary>
    private bool TranscendenceIsPaid(EquipmentRecord item, double keptBack) =>
        item.Trans < EquipmentRecord.MaxTrans && item.Ea > item.Trans_Cost1 && Spares(item.TransPrice)
        && Data.TransStone - keptBack >= item.TransPrice[0].Amount;

    private EquipmentRecord? NextToAwaken(GearSet gear) => gear.Items
        .Where(item => item is { Trans: EquipmentRecord.MaxTrans, Awake: < EquipmentRecord.MaxAwake } && item.AwakePrice.CanPay(Data))
        .MinBy(item => item.AwakePrice[0].Amount / GearBonuses.Hold(item.Num, item.Grade, 0));

    /// <summary>The card's button, the gear list first scrolled to bring it within reach.</summary>
    private Button OnCard(string button, EquipmentRecord item)
    {
        bool InReach() => driver.Shown<WeponCardUI>().FirstOrDefault(card => card.Item == item) is { } card
            && driver.Buttons(button, card) is [Widget found, ..] && driver.Loop.Input.WidgetAt(driver.PointAt(found)) == found;
        if (!InReach())
            Scrolled(InReach);
        return driver.Button(button, CardOf(item));
    }

    public void Compose(GearSet gear, int kind) => AtGear(gear, () => ComposeOnce(gear.Items[kind - 1]));

    public void Enhance(GearSet gear, int kind) => AtGear(gear, () => Tap("PopUI/장비_강화", CardOf(gear.Items[kind - 1])));

    /// <summary>
    /// Composes upwards as far as the copies go, wears the best kind, and puts the magic stones into it; the screen is opened only
    /// for one of those.
    /// </summary>
    /// <param name="spendStones">False keeps the magic stones, for a transcendence that waits only for them.</param>
    public void ImproveGear(GearSet gear, bool spendStones = true) => AtGear(gear, when: CanImprove(gear, spendStones), errand: () =>
    {
        EquipmentRecord Best() => gear.Items[gear.Best - 1];

        // The second press also gives up the copies that the first keeps for transcending, which once the last kind is owned are
        // worth more than what they compose into.
        ComposeAll();
        if (gear.Best < EquipmentRecord.Kinds)
            ComposeAll();
        while (Best().CanCompose)
            ComposeOnce(Best());
        if (Data[gear.WornKey] != gear.Best)
        {
            Tap("Select", CardOf(Best()));
            Tap("PopUI/장비_장착");
        }

        while (spendStones && Best().Grade < EquipmentRecord.MaxGrade && Spares(Best().UpgradePrice))
            driver.Hold(driver.Button("PopUI/장비_강화", CardOf(Best())), HoldFrames);
    });

    private bool CanImprove(GearSet gear, bool spendStones)
    {
        var best = gear.Items[gear.Best - 1];
        return ComposeAllWorks(gear) || best.CanCompose || Data[gear.WornKey] != gear.Best
            || (spendStones && best.Grade < EquipmentRecord.MaxGrade && Spares(best.UpgradePrice));
    }

    /// <summary>
    /// Whether the presses of compose-all that improving makes turn any copies into the next kind: below the last kind two, of
    /// which one gives up the copies kept for transcending; with it one, which keeps them unless it is the page's second.
    /// </summary>
    private bool ComposeAllWorks(GearSet gear)
    {
        bool keeps = gear.Best == EquipmentRecord.Kinds && ComposeAllKeeps;
        return gear.Items.Take(gear.Best - 1).Any(item => item.ComposesAll(keeps));
    }

    private WeponCardUI CardOf(EquipmentRecord item) => driver.Shown<WeponCardUI>().Single(card => card.Item == item);

    private void ComposeAll()
    {
        Tap("PopUI/장비_일괄합성");
        _composeAllPresses++;
    }

    private void ComposeOnce(EquipmentRecord item)
    {
        Tap("Select", CardOf(item));
        Tap("PopUI/장비_합성");
    }

    /// <summary>The screen opens on the tab that it was left on, which may be the element source's.</summary>
    private void AtGear(GearSet gear, Action errand, bool when = true) => Visit(Menu.Weapon, when: when, errand: () =>
    {
        if (!GearPageShows)
            _composeAllPresses = 0;
        Tap(GearTab);
        Tap(FamilyTab(gear.IsOrbs));
        errand();
    });
}
