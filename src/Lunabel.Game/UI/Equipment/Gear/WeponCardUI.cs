using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common;
using Lunabel.Game.UI.Common.Controls;
using Lunabel.Game.UI.Common.Displays;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Equipment.Gear;

/// <summary>The card of one orb or robe: its spare copies, and the button that enhances, then transcends, then awakens it.</summary>
public sealed class WeponCardUI : Widget
{
    internal const int RepeatSteps = 4;

    private readonly GearSet _set;
    private readonly ItemSlot _slot;
    private readonly UpgradeFlash _flash = new();
    private readonly PressCounter _presses = new();
    private readonly Action _select;

    internal WeponCardUI(GearSet set, EquipmentRecord item, Func<bool> isSelected, Action select, Func<bool> isHinted)
    {
        (_set, Item, _select) = (set, item, select);
        _slot = new ItemSlot(() => item.Art)
        {
            LockedWhen = () => !item.IsOwned,
            GlowColor = () => item.TierColor,
            Mark = WornMark,
            Count = () => item.Rank,
            Children = [new ThemedButton(select) { Name = "Select" }, _flash],
        };
        var actions = new Widget(Actions()) { Height = 56, Children = [new HintGlow(isHinted)] };
        AddRange(new ItemCard(_slot, () => item.Title, Copies(), actions) { ChosenWhen = isSelected }, _presses);
    }

    private enum Phase
    {
        Unowned,
        Enhance,
        Transcend,
        Awaken,
        Complete,
    }

    public EquipmentRecord Item { get; }

    private Phase CurrentPhase => Item switch
    {
        { IsOwned: false } => Phase.Unowned,
        { Grade: < EquipmentRecord.MaxGrade } => Phase.Enhance,
        { Trans: < EquipmentRecord.MaxTrans } => Phase.Transcend,
        { Awake: < EquipmentRecord.MaxAwake } => Phase.Awaken,
        _ => Phase.Complete,
    };

    private bool HasTransCopies => Item.SpareCopies >= Item.Trans_Cost1;

    internal void Compose_Effect() => _slot.Tremble();

    internal void Compose_Get_Effect() => _slot.Picture.Pop(1.5f);

    private string? WornMark() =>
        Data[_set.WornKey] == Item.Num ? T("PopUI/장비_장착중") : Data[_set.LookKey] == Item.Num ? T("PopUI/장비_외형") : null;

    // The last kind composes into nothing, so its copies have no goal.
    private ProgressBar Copies() => Item.Num < EquipmentRecord.Kinds
        ? ProgressBar.Count(() => Item.SpareCopies, () => Item.ComposeCost)
        : new ProgressBar(() => Item.SpareCopies, () => Grouped(Item.SpareCopies));

    private IEnumerable<Widget> Actions() =>
    [
        During(Phase.Unowned, new Label("PopUI/장비_미보유", Theme.Caption.Centered.In(Theme.Faint))),
        During(Phase.Enhance, new CostButton("PopUI/장비_강화", () => Item.UpgradePrice, Enhance)
        {
            Compact = true,
            RepeatEvery = RepeatSteps,
            Released = Data.StatusSetting,
        }),
        During(Phase.Transcend, new CostButton(() => _presses.Counting(T("PopUI/장비_초월")), () => Item.TransPrice, Transcend)
        {
            Compact = true,
            Extra = new AmountTag(() => Item.Art, () => Grouped(Item.Trans_Cost1), () => !HasTransCopies),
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

    private Widget During(Phase phase, Widget action)
    {
        action.VisibleWhen = () => CurrentPhase == phase;
        return action;
    }

    private void Enhance()
    {
        _select();
        if (CurrentPhase == Phase.Enhance && Item.Upgrade())
            _flash.Small(UiSound.WeaponUpgrade);
    }

    private bool CountTranscendPress()
    {
        _select();
        return _presses.Press("PopUI/장비_초월동의");
    }

    private void Transcend()
    {
        if (!HasTransCopies)
            Toast(T("PopUI/장비_보유량부족", Item.Trans_Cost1));
        else if (CurrentPhase == Phase.Transcend && Item.UpTrans())
            _flash.Grand(UiSound.WeaponTrans);
    }

    private void Awaken()
    {
        _select();
        if (CurrentPhase == Phase.Awaken && Item.UpAwake())
            _flash.Small(UiSound.EtherLevelUp);
    }
}
