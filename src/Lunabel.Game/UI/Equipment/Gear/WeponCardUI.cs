/*
 * Builds the card for one item of a gear set and offers whichever growth action its current state
 * allows. PhaseButtons lays out a widget for each phase, and During ties it to CurrentPhase, so
 * the card changes by itself as the item grows. Enhance, Transcend and Awaken check the phase
 * again before they change the item, and flash only when the item reports success. Transcending
 * alone also spends spare copies and passes through the press counter first.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Equipment.Gear;

/// <summary>The card of one orb or robe: its spare copies, and the button that enhances, then transcends, then awakens it.</summary>
public sealed class WeponCardUI : CollectionCard<EquipmentRecord>
{
    internal const int RepeatSteps = 4;

    private readonly GearSet _set;
    private readonly PressCounter _presses = new();

    internal WeponCardUI(GearSet set, EquipmentRecord item, CollectionPage<EquipmentRecord> page, Func<bool> isHinted)
        : base(item, GearNames.Look, page, markKeepsCorner: true)
    {
        _set = set;
        Slot.Mark = WornMark;
        // The compose beside the list acts on the selected kind, so the picture of the one to compose rings until it is chosen.
        Slot.Add(new HintGlow(() => page.Selected != item && GearSteps.AsksToCompose(Data, item)));
        Below(Copies(), Actions(PhaseButtons(), isHinted));
        Add(_presses);
    }

    private enum Phase
    {
        Unowned,
        Enhance,
        Transcend,
        Awaken,
        Complete,
    }

    /// <summary>
    /// The arms are tried in order, so the first stat below its maximum decides: an owned item at
    /// MaxGrade with Trans still below MaxTrans is in Transcend, whatever its Awake. Reordering the
    /// arms would change which step comes first.
    /// </summary>
    private Phase CurrentPhase => Item switch
    {
        { IsOwned: false } => Phase.Unowned,
        { Grade: < EquipmentRecord.MaxGrade } => Phase.Enhance,
        { Trans: < EquipmentRecord.MaxTrans } => Phase.Transcend,
        { Awake: < EquipmentRecord.MaxAwake } => Phase.Awaken,
        _ => Phase.Complete,
    };

    private bool HasTransCopies => Item.SpareCopies >= Item.Trans_Cost1;

    /// <summary>
    /// The worn mark wins when the same item is both worn and chosen as the look; an item that is
    /// neither gets null.
    /// </summary>
    private string? WornMark() =>
        Data[_set.WornKey] == Item.Num ? T("PopUI/장비_장착중") : Data[_set.LookKey] == Item.Num ? T("PopUI/장비_외형") : null;

    // The last kind composes into nothing, so its copies have no goal.
    private ProgressBar Copies() => Item.Num < EquipmentRecord.Kinds
        ? ProgressBar.Count(() => Item.SpareCopies, () => Item.ComposeCost)
        : new ProgressBar(() => Item.SpareCopies, () => Grouped(Item.SpareCopies));

    private IEnumerable<Widget> PhaseButtons() =>
    [
        NotOwned(),
        During(Phase.Enhance, new CostButton("PopUI/장비_강화", () => Item.UpgradePrice, Enhance)
        {
            Compact = true,
            RepeatEvery = RepeatSteps,
            Released = Data.StatusSetting,
        }),
        During(Phase.Transcend, new CostButton("PopUI/장비_초월", () => Item.TransPrice, Transcend)
        {
            Compact = true,
            Extra = new AmountTag(() => Item.Art, () => Grouped(Item.Trans_Cost1), () => !HasTransCopies),
            Counter = _presses,
            LitWhen = () => HasTransCopies,
            Confirmed = CountTranscendPress,
            Released = Data.StatusSetting,
        }),
        During(Phase.Awaken, new CostButton("PopUI/장비_각성", () => Item.AwakePrice, Awaken)
        {
            Compact = true,
            RepeatEvery = RepeatSteps,
            Released = Data.StatusSetting,
        }),
        During(Phase.Complete, new Label("PopUI/장비_각성완료", Theme.Body.Centered.In(Theme.Gold))),
    ];

    /// <summary>
    /// Replaces the widget's own VisibleWhen and hands the same widget back. An item has one phase
    /// at a time, so these widgets never show together, and an unowned item shows none of them.
    /// </summary>
    private Widget During(Phase phase, Widget action)
    {
        action.VisibleWhen = () => CurrentPhase == phase;
        return action;
    }

    /// <summary>
    /// A call that comes after the last grade only selects the item, because the phase has then
    /// moved on.
    /// </summary>
    private void Enhance()
    {
        Select();
        if (CurrentPhase == Phase.Enhance && Item.Upgrade())
            Flash.Small(UiSound.WeaponUpgrade);
    }

    private bool CountTranscendPress()
    {
        Select();
        return _presses.Press("PopUI/장비_초월동의");
    }

    /// <summary>
    /// Copies are checked before the phase, so a shortage is explained with the number needed and
    /// UpTrans is not tried. Selecting the card is left to CountTranscendPress.
    /// </summary>
    private void Transcend()
    {
        if (!HasTransCopies)
            Toast(T("PopUI/장비_보유량부족", Item.Trans_Cost1));
        else if (CurrentPhase == Phase.Transcend && Item.UpTrans())
            Flash.Grand(UiSound.WeaponTrans);
    }

    private void Awaken()
    {
        Select();
        if (CurrentPhase == Phase.Awaken && Item.UpAwake())
            Flash.Small(UiSound.EtherLevelUp);
    }
}
