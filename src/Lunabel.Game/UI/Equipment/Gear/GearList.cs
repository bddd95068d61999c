using Lunabel.Core.Records;
using Lunabel.Core.Requests;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Collections;

namespace Lunabel.Game.UI.Equipment.Gear;

/// <summary>The cards of all orbs or all robes, one of them selected, and the composes that move copies between them.</summary>
internal sealed class GearList : CollectionPage<EquipmentRecord>
{
    private const int Columns = 5;
    private const float CardHeight = 232;
    private const int FirstLoggedKind = 21;

    /// <summary>The kind that a newcomer is asked to enhance.</summary>
    public const int HintedKind = 2;

    /// <param name="isHinted">Whether the main quest's step asks for the card's button.</param>
    public GearList(GearSet set, Func<EquipmentRecord, bool> isHinted)
        : base(set.Items, Columns, CardHeight, (item, page) => new WeponCardUI(set, item, page, () => isHinted(item)), selects: true)
    {
        IsHinted = isHinted;
        Gear = set;
        TurnTo(Data[set.WornKey] - 1);
    }

    public GearSet Gear { get; }

    public Func<EquipmentRecord, bool> IsHinted { get; }

    /// <summary>Turns to the highest kind that the main quest's step asks something of, if it asks of any.</summary>
    public void ShowAsked(Func<EquipmentRecord, bool> asked)
    {
        int index = Gear.Items.ToList().FindLastIndex(item => asked(item));
        if (index >= 0)
            TurnTo(index);
    }

    /// <summary>
    /// Turns to the best kind owned while the worn one is far below it: the piece that the main screen's warning tells of is in
    /// view and described, however far down the list it lies.
    /// </summary>
    public void ShowOutgrowingKind()
    {
        if (Gear.IsOutgrown)
            TurnTo(Gear.Best - 1);
    }

    /// <summary>Makes one of the next kind from the selected one.</summary>
    public void Compose()
    {
        var item = Selected;
        if (!item.Compose(all: false))
        {
            Toast(T("PopUI/장비_보유량부족", item.ComposeCost));
            return;
        }

        // Pressed beside the list, which may have been scrolled away from the piece.
        ShowRowsFrom(item);
        Composed([item]);
        var made = Gear.Items[item.Num];
        if (made is { Num: >= FirstLoggedKind, Ea: 1 } && made.Num == Gear.Best)
            ActivityType.Compose.Write(Gear.IsOrbs ? 1 : 2, made.Num);
    }

    public void ComposeAll(bool keepForTrans)
    {
        string family = Gear.IsOrbs ? "오브" : "의상";
        var composed = Gear.ComposeAll(keepForTrans);
        if (composed.Count == 0)
        {
            // Copies kept back for transcending still compose on the next press, which composes down to the last copy.
            bool kept = keepForTrans && Gear.ComposesBelowBest;
            Toast(T(kept ? $"PopUI/전체합성_{family}보존" : $"PopUI/전체합성_{family}없음"), ToastSeconds.Long);
            return;
        }

        int upTo = Gear.Items[^1].Grade == EquipmentRecord.MaxGrade ? Gear.Best : Gear.Best - 1;
        Toast(T(keepForTrans ? $"PopUI/전체합성_{family}완료" : $"PopUI/전체합성_모든{family}완료", upTo), ToastSeconds.Long);
        Composed(composed);
    }

    private void Composed(IEnumerable<EquipmentRecord> items)
    {
        Play(UiSound.WeaponCompose);
        ShowComposed(items);
    }
}
