/*
 * Presents one amulet tier with its title, bonuses, accessory shares and a single button whose
 * meaning changes with the next step. Step and Amulet are worked out from Data on each read, and
 * the texts are functions over them, so one press can change title, caption, description and
 * figures together. Upgrade asks AmuletSteps to take the step, then plays the matching effects,
 * saves and refreshes the status.
 */
using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Accessories;

/// <summary>One amulet: what it gives the mage, what it adds to the seven accessories of its type, and its one button.</summary>
internal sealed class AmuletPanel : ShowcasePage
{
    /// <summary>The eighth accessory of a type takes nothing from its amulet.</summary>
    private const int StrengthenedKinds = 7;

    private readonly int _tier;
    private readonly Showcase _showcase;

    public AmuletPanel(int tier)
    {
        _tier = tier;
        // Tiers start at 1 and the type list at 0, so tier 1 pairs with the first type.
        var type = AccessoryType.All[tier - 1];
        var button = new CostButton(Caption, () => AmuletSteps.Price(Data, tier), Upgrade)
        {
            Name = Invariant($"Amulet{tier}"),
            VisibleWhen = () => Step != AmuletStep.Max,
        };
        _showcase = new Showcase(new Picture(AmuletSteps.CopiesOf(tier).Icon, 150), Title, new Label(Description, Theme.FinePrint), button)
        {
            Subtitle = () => T("PopUI/장신구_아뮬렛보유", Grouped(Data.Amulet_Amount[tier])),
        };
        var stats = new Column(
            new StatRow("PopUI/아뮬렛_공격력체력", () => WithPercent($"+{Short(Amulet.PowerAndHp)}")),
            new StatRow("PopUI/아뮬렛_방어관통", () => $"+{Grouped(Amulet.Penetration)}"),
            new StatRow("PopUI/아뮬렛_방어율", () => $"+{Grouped(Amulet.Defense)}"),
            new StatRow("PopUI/아뮬렛_마법코어", () => $"+{Grouped(Amulet.MagicCoreCap)}") { VisibleWhen = () => tier == AmuletSteps.Top },
            new StatRow("PopUI/아뮬렛_추가획득", () => Figures.Percent(Amulet.LateDropBonus, "+")) { VisibleWhen = () => tier == AmuletSteps.Top })
        {
            Gap = 4,
        };
        // Take keeps the first seven in list order, so the eighth accessory gets no line.
        var accessories = new Grid(2, Data.Accessories(type).Take(StrengthenedKinds).Select(ShareLine)) { Gap = 2 };
        AddRange(_showcase, Beside(new Section("PopUI/아뮬렛_기본효과", stats), new Section("PopUI/아뮬렛_장신구효과", accessories) { Grow = 1 }));
    }

    private Amulet Amulet => Amulet.Of(Data, _tier);

    private AmuletStep Step => AmuletSteps.Next(Data, _tier);

    private string Title()
    {
        string name = T(AmuletSteps.CopiesOf(_tier).NameKey);
        // The rank is added only once the amulet is active; before that the bare name stands
        // alone.
        return Data.Amulet_Active[_tier] == 1 ? $"{name} {AmuletRank.Of(Data.Amulet_Grade[_tier])}" : name;
    }

    /// <summary>
    /// The last arm serves Enhance and also Max, where the button is hidden and the caption goes
    /// unseen. Description needs its own Max arm because its label stays visible.
    /// </summary>
    private string Caption() => T(Step switch
    {
        AmuletStep.Activate => "PopUI/아뮬렛_아뮬렛활성화",
        AmuletStep.Transcend => "PopUI/아뮬렛_아뮬렛초월",
        AmuletStep.Awaken => "PopUI/아뮬렛_아뮬렛각성",
        _ => "PopUI/아뮬렛_아뮬렛강화",
    });

    private string Description() => T(Step switch
    {
        AmuletStep.Activate => "PopUI/아뮬렛_아뮬렛활성화설명",
        AmuletStep.Transcend => "PopUI/아뮬렛_아뮬렛초월설명",
        AmuletStep.Awaken => "PopUI/아뮬렛_아뮬렛각성설명",
        AmuletStep.Max => "PopUI/아뮬렛_아뮬렛최대",
        _ => "PopUI/아뮬렛_아뮬렛강화설명",
    });

    private static Widget ShareLine(AccessoryDataClass item) => new Label(() =>
    {
        // The share holds two figures, but only one is shown: the chance for accessories whose
        // chance the amulet raises, otherwise the effect.
        var (chance, effect) = item.AmuletShare;
        string share = item.AmuletRaisesChance ? Figures.Text("PopUI/아뮬렛_발동확률효과", chance) : Figures.Text("PopUI/아뮬렛_효과증가", effect);
        return $"{T(item.Type.NameKeyOf(item.Num))}  {share}";
    }, Theme.Fine);

    private void Upgrade()
    {
        // Null means that no step was taken, so nothing is played or saved. The returned step must
        // be used from here on, since Step is recomputed from Data and would now name the next
        // one.
        if (AmuletSteps.TryStep(Data, _tier) is not { } step)
            return;

        if (step is AmuletStep.Activate or AmuletStep.Enhance)
            _showcase.Cheer(UiSound.WeaponTrans);
        else
            _showcase.Flash.Grand(step == AmuletStep.Transcend ? UiSound.AncLevelUp : UiSound.SoulGradeUp);
        Play(BattleSound.Summon2);
        Toast(T(step switch
        {
            AmuletStep.Activate => "PopUI/아뮬렛_활성화완료",
            AmuletStep.Transcend => "PopUI/아뮬렛_초월완료",
            AmuletStep.Awaken => "PopUI/아뮬렛_각성완료",
            _ => "PopUI/아뮬렛_강화완료",
        }));
        Data.DataSave();
        Data.StatusSetting();
    }
}
