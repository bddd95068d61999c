using Lunabel.Core.Battle;
using Lunabel.Core.Records;
using Lunabel.Core.Store;

namespace Lunabel.Core.Stats.Equipment.Steps;

/// <summary>The player's steps with the element source. A refused step changes nothing.</summary>
public sealed class ElementGrowth(Data_MG data)
{
    public const int MaxGrade = 100;

    public const int TransPerAwakening = 3;

    public static Cost ActivationCost { get; } = [new(Currency.TransStone, 30), new(Currency.ElementCrystal, 5)];

    public bool IsOpen => TopGear.All(item => item.Grade == EquipmentRecord.MaxGrade) && data.MaxStage >= FirstStage.ElementSource;

    /// <summary>Whether the source stays closed until this item, one of the last orb and robe, is enhanced to the top.</summary>
    public bool AwaitsEnhancing(EquipmentRecord item) =>
        item.Grade < EquipmentRecord.MaxGrade && Array.IndexOf(TopGear, item) >= 0;

    public ElementSource Source => ElementSource.Of(data);

    public Element Main => (Element)data.ElementStatus1;

    public Element Second => (Element)data.ElementStatus2;

    /// <summary>How many elements an assignment takes.</summary>
    public int Slots => data.ElementTrans > ElementSource.SecondElementAbove ? 2 : 1;

    public bool IsGrowing => Source.IsUnlocked && !IsAwakeningDue;

    public bool IsAwakeningDue => data.ElementGrade >= MaxGrade;

    public bool IsFullyAwakened => data.ElementTrans >= ElementSource.MaxTrans;

    /// <summary>The spare copies of the last orb and robe.</summary>
    public long CraftableCrystals => TopGear.Sum(item => (long)item.SpareCopies);

    public EquipmentBonus Bonus => Source.IsUnlocked ? BonusOf(Source) : default;

    public EquipmentBonus? NextBonus =>
        !IsAwakeningDue ? BonusOf(Source with { Grade = Source.Grade + 1 }) : IsFullyAwakened ? null : BonusOf(Awakened);

    private ElementSource Awakened => new(0, Math.Min(data.ElementTrans + TransPerAwakening, ElementSource.MaxTrans));

    private EquipmentRecord[] TopGear => [data.OrbData[^1], data.RobeData[^1]];

    public bool Activate() => !Source.IsUnlocked && Become(new ElementSource(1, 0), ActivationCost);

    /// <summary>Refreshes only the source's own values, and asks for no save.</summary>
    public bool GradeUp()
    {
        if (!IsGrowing || !Source.GradeCost.TryPay(data))
            return false;

        data.Plus(Key.ElementGrade, 1);
        data.ElementSetting();
        return true;
    }

    public bool Awaken() => IsAwakeningDue && Main != Element.None && !IsFullyAwakened && Become(Awakened, Source.AwakeningCost);

    public bool CraftCrystals()
    {
        if (CraftableCrystals < 1)
            return false;

        data.Plus(Key.ElementCrystal, (double)CraftableCrystals);
        foreach (var item in TopGear)
            item.Ea -= item.SpareCopies;
        return true;
    }

    /// <summary>Free of charge. With one slot the second element is left as it is.</summary>
    public void Assign(Element main, Element second)
    {
        data.Change(Key.ElementStatus1, (int)main);
        if (Slots > 1)
            data.Change(Key.ElementStatus2, (int)second);
        data.StatusSetting();
    }

    private static EquipmentBonus BonusOf(ElementSource source) => new(source.Power, source.Hp, source.Penetration, source.Defense);

    private bool Become(ElementSource next, Cost cost)
    {
        if (!cost.TryPay(data))
            return false;

        data.Change(Key.ElementGrade, next.Grade);
        data.Change(Key.ElementTrans, next.Trans);
        data.StatusSetting();
        data.DataSave();
        return true;
    }
}
