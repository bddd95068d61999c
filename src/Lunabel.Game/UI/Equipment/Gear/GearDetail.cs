/*
 * Shows the piece selected in a GearList on the player's mage, with its stats and its buttons.
 * Gear and Item ask the list anew at each use, so figure, texts and buttons follow a change of
 * family or selection without being told. Wearing a piece or its look is done here and confirmed
 * with a flash and a toast, while composing is left to the list and to the owner's callback.
 */
using Lunabel.Core.Quests;
using Lunabel.Core.Records;
using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;
using Lunabel.Game.UI.Common.Items;
using Lunabel.Game.UI.Common.Loadout;
using Lunabel.Game.UI.Common.Mage;

namespace Lunabel.Game.UI.Equipment.Gear;

/// <summary>The selected orb or robe, tried on by the mage: what it gives, and the buttons that wear and compose it.</summary>
internal sealed class GearDetail : Widget
{
    /// <summary>
    /// A delegate, because GearTab answers with whichever family is open.
    /// </summary>
    private readonly Func<GearList> _list;
    private readonly Showcase _showcase;

    public GearDetail(Func<GearList> list, Action composeAll)
    {
        _list = list;
        // Composing is paid in copies of the piece, so the price is null and the tag shows
        // ComposeCost instead. The last kind has no next one to become, which hides the button.
        var compose = new CostButton("PopUI/장비_합성", () => null, () => list().Compose())
        {
            Compact = true,
            Grow = 5,
            Look = Theme.PlainButton,
            Extra = new AmountTag(() => Item.Art, () => Grouped(Item.ComposeCost), () => !Item.CanCompose),
            LitWhen = () => Item.CanCompose,
            HintWhen = () => GearSteps.AsksToCompose(Data, Item),
            VisibleWhen = () => Item is { IsOwned: true, Num: < EquipmentRecord.Kinds },
            RepeatEvery = WeponCardUI.RepeatSteps,
        };
        _showcase = Add(new Showcase(
            new MagePreview(TriedOn),
            () => $"{Item.Title} {Item.Rank}",
            new StatRow(() => Gear.Option1Name, () => Option1(Item.Grade, Item.Trans), NextOption1),
            new StatRow(() => Gear.Option2Name, () => Figures.Percent(Gear.FullOption2(Item), 1, "+")),
            new StatRow(() => T("PopUI/장비_보유효과", Gear.Option1Name), () => Figures.Percent(HoldBonus, 0, "+")),
            new Row(
                ButtonFor(() => Gear.WornKey, "PopUI/장비_장착", "PopUI/장비_장착중", Weapon_Active),
                ButtonFor(() => Gear.LookKey, "PopUI/장비_외형장착", "PopUI/장비_외형장착중", Weapon_CosActive)),
            new Row(compose, new ActionButton("PopUI/장비_일괄합성", composeAll)
            {
                Grow = 7,
                Height = 56,
                HintWhen = () => GearSteps.AsksToComposeAll(Data, Gear),
            }))
        {
            Width = 356,
            TitleColor = () => Item.TierColor,
            Subtitle = () => Item.Tier,
        });
    }

    private GearSet Gear => _list().Gear;

    private EquipmentRecord Item => _list().Selected;

    /// <summary>
    /// An unowned piece shows what it would give at grade 0 and awakening 0.
    /// </summary>
    private double HoldBonus => Item.IsOwned ? GearBonuses.Hold(Item.Num, Item.Grade, Item.Awake) : GearBonuses.Hold(Item.Num, 0, 0);

    private MageLook TriedOn()
    {
        var look = MageLook.Of(Data);
        // The costume is cleared because it would cover the robe being tried on.
        if (!Gear.IsOrbs)
            return look with { Robe = Item.Num, Costume = 0 };

        // A soul robe would hide the orb.
        return look with { Orb = Item.Num, Robe = look.IsSoul ? Data.Chr_SelectRobeGrade : look.Robe };
    }

    private string Option1(int grade, int trans) => WithPercent($"+{Short(Gear.Amplified(Item.Option1At(grade, trans)))}");

    /// <summary>
    /// Grades come before transcendence: below MaxGrade the preview raises the grade by one and
    /// keeps Trans, and at MaxGrade it raises Trans by one. Null, for an unowned piece or one at
    /// both limits, means there is no next value.
    /// </summary>
    private string? NextOption1() => Item switch
    {
        { IsOwned: true, Grade: < EquipmentRecord.MaxGrade } => Option1(Item.Grade + 1, Item.Trans),
        { IsOwned: true, Trans: < EquipmentRecord.MaxTrans } => Option1(Item.Grade, Item.Trans + 1),
        _ => null,
    };

    /// <summary>
    /// The key is a delegate too, as orbs and robes are stored under different keys.
    /// </summary>
    private WearButton ButtonFor(Func<IntKey> key, string captionKey, string wornKey, Action wear) =>
        new(() => Data[key()] == Item.Num, captionKey, wornKey, wear) { Grow = 1, Gate = new Gate(() => Item.IsOwned, "PopUI/장비_미보유") };

    private void Weapon_Active()
    {
        if (Gear.Wear(Item))
            Confirm("PopUI/장비_장착완료");
    }

    private void Weapon_CosActive()
    {
        // Pressing again on a look already worn neither takes it off nor repeats the toast.
        if (Data[Gear.LookKey] == Item.Num)
            return;

        Data.Change(Gear.LookKey, Item.Num);
        Confirm("PopUI/장비_외형장착완료");
    }

    private void Confirm(string toastKey)
    {
        _showcase.Flash.Small(UiSound.WeaponActive);
        Toast(T(toastKey));
    }
}
