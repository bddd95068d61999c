using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Messages;
using Lunabel.Game.UI.Common.Sound;

namespace Lunabel.Game.UI.Equipment.Gear;

/// <summary>The cards of all orbs or all robes, one of them selected, and the composes that move copies between them.</summary>
internal sealed class GearList : ScrollView
{
    private const int Columns = 5;
    private const float CardHeight = 232, CardGap = 8;
    private const int FirstLoggedKind = 21;

    /// <summary>The kind that a newcomer is asked to enhance.</summary>
    private const int HintedKind = 2;

    private readonly WeponCardUI[] _cards;

    public GearList(GearSet set, Func<bool> isHinted)
    {
        Gear = set;
        _cards = [.. set.Items.Select(item => CardOf(item, () => item.Num == HintedKind && isHinted()))];
        Add(new Grid(Columns, _cards) { Gap = CardGap, Anchor = Anchor.TopEdge, Margin = new Insets(0, 0, 10, 0) });
        Selected = TurnTo(Data[set.WornKey]);
    }

    public GearSet Gear { get; }

    public EquipmentRecord Selected { get; private set; }

    public void ShowHintedKind() => Selected = TurnTo(HintedKind);

    /// <summary>Makes one of the next kind from the selected one.</summary>
    public void Compose()
    {
        var item = Selected;
        if (!item.Compose(all: false))
        {
            Toast(T("PopUI/장비_보유량부족", item.ComposeCost));
            return;
        }

        ShowComposed([item]);
        var made = Gear.Items[item.Num];
        if (made is { Num: >= FirstLoggedKind, Ea: 1 } && made.Num == Gear.Best)
            EquipmentLog.Compose.Write(Gear.IsOrbs ? 1 : 2, made.Num);
    }

    public void ComposeAll(bool keepForTrans)
    {
        string family = Gear.IsOrbs ? "오브" : "의상";
        var composed = Gear.ComposeAll(keepForTrans);
        if (composed.Count == 0)
        {
            Toast(T($"PopUI/전체합성_{family}없음"), ToastSeconds.Long);
            return;
        }

        int upTo = Gear.Items[^1].Grade == EquipmentRecord.MaxGrade ? Gear.Best : Gear.Best - 1;
        Toast(T(keepForTrans ? $"PopUI/전체합성_{family}완료" : $"PopUI/전체합성_모든{family}완료", upTo), ToastSeconds.Long);
        ShowComposed(composed);
    }

    private WeponCardUI CardOf(EquipmentRecord item, Func<bool> isHinted) =>
        new(Gear, item, isSelected: () => Selected == item, select: () => Selected = item, isHinted) { Height = CardHeight };

    private EquipmentRecord TurnTo(int kind)
    {
        int index = Math.Clamp(kind, 1, EquipmentRecord.Kinds) - 1;
        ScrollTo(index / Columns * (CardHeight + CardGap));
        return Gear.Items[index];
    }

    private void ShowComposed(IEnumerable<EquipmentRecord> items)
    {
        Play(UiSound.WeaponCompose);
        foreach (var item in items)
        {
            _cards[item.Num - 1].Compose_Effect();
            _cards[item.Num].Compose_Get_Effect();
        }
    }
}
