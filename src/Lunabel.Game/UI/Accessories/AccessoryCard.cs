using Lunabel.Core.Records;
using Lunabel.Core.Stats;
using Lunabel.Game.UI.Common.Collections;
using Lunabel.Game.UI.Common.Items;

namespace Lunabel.Game.UI.Accessories;

/// <summary>
/// The card of one earring, ring or necklace: its two lines, its spare copies, and the buttons that dismantle a copy, raise it
/// (enhance to 10, transcend to 10, and for the eighth five arch steps more) and wear it. Every paid step succeeds.
/// </summary>
public sealed class AccessoryCard : CollectionCard<AccessoryDataClass>
{
    /// <summary>Between the held line and the effect's.</summary>
    private const float LinesGap = 4;

    /// <summary>The row of spares, as tall as its compact button.</summary>
    private const float SparesHeight = 40;

    private readonly Action _resetEffects;

    internal AccessoryCard(AccessoryDataClass item, CollectionPage<AccessoryDataClass> page, Action resetEffects, Func<bool> isHinted)
        : base(item, AccessoryNames.Look, page)
    {
        _resetEffects = resetEffects;
        Slot.Mark = () => IsWorn ? T("PopUI/장비_장착중") : null;
        // The two lines share one block, so that a held line that wraps takes its room from the effect under it, not from
        // the picture, and the row of spares keeps its room while none is owned: the pictures and names of a row stay level
        // in every language and whatever is owned.
        Below(
            new Column(
                new Label(() => AccessoryLines.Hold(Item), Theme.Fine.In(Theme.Gold).Wrapped) { VisibleWhen = () => !Item.IsArch },
                new Label(() => AccessoryLines.Effect(Item), Theme.Small.Wrapped) { Grow = 1 })
            { Grow = 1, Gap = LinesGap },
            new Row(
                new Label(() => T("PopUI/장신구_여분", Grouped(Item.SpareCopies)), Theme.Caption) { Grow = 1, VisibleWhen = () => Item.IsOwned },
                new ActionButton(() => T("PopUI/장신구_분해", Item.PiecesPerCopy), Divine)
                {
                    Name = "Divine",
                    Compact = true,
                    Look = Theme.PlainButton,
                    LitWhen = () => Item.SpareCopies >= 1,
                    VisibleWhen = () => Item.IsOwned,
                })
            {
                Height = SparesHeight,
            },
            Actions([new Row(Buttons()) { Gap = 6 }], isHinted));
    }

    private enum Phase
    {
        Unowned,
        Enhance,
        Transcend,
        Arch,
        Complete,
    }

    private bool IsWorn => Data[Item.Type.Equipped] == Item.Num;

    private Phase CurrentPhase => Item switch
    {
        { IsOwned: false } => Phase.Unowned,
        { Grade: < AccessoryDataClass.MaxGrade } => Phase.Enhance,
        { Trans: < AccessoryDataClass.OrdinaryMaxTrans } => Phase.Transcend,
        _ when Item.Trans < Item.MaxTrans => Phase.Arch,
        _ => Phase.Complete,
    };

    private IEnumerable<Widget> Buttons() =>
    [
        NotOwned(),
        new CostButton(UpgradeCaption, () => CurrentPhase == Phase.Enhance ? Item.UpgradePrice : Item.TransPrice, Upgrade)
        {
            Name = "Upgrade",
            Compact = true,
            Grow = 2,
            VisibleWhen = () => CurrentPhase is Phase.Enhance or Phase.Transcend or Phase.Arch,
        },
        new Label(() => Item.IsArch ? "ARCH" : "ULTIMATE", Theme.Body.Centered.In(Theme.Gold))
        {
            Grow = 1,
            VisibleWhen = () => CurrentPhase == Phase.Complete,
        },
        new WearButton(() => IsWorn, "PopUI/장비_장착", "PopUI/장비_장착해제", Weapon_Active)
        {
            Name = "Wear",
            Grow = 1,
            VisibleWhen = () => Item is { IsOwned: true, IsArch: false },
        },
    ];

    private string UpgradeCaption() => T(CurrentPhase switch
    {
        Phase.Enhance => "PopUI/장비_강화",
        Phase.Arch => "PopUI/장비_아크강화",
        _ => "PopUI/장비_초월",
    });

    private void Upgrade()
    {
        var phase = CurrentPhase;
        bool done = phase == Phase.Enhance ? Item.Upgrade() : phase is Phase.Transcend or Phase.Arch && Item.UpTrans();
        if (!done)
            return;

        if (phase == Phase.Enhance)
            Flash.Small(UiSound.WeaponUpgrade);
        else
            Flash.Grand(UiSound.WeaponTrans);
        if (phase == Phase.Arch)
            Play(BattleSound.Summon2);
        Data.StatusSetting();
    }

    private void Divine()
    {
        if (!Item.Divine(all: false))
            return;
        Play(UiSound.WeaponCompose);
        Spend();
    }

    /// <summary>Every press starts the type's battle effects afresh, also one that takes the accessory off.</summary>
    private void Weapon_Active()
    {
        _resetEffects();
        Play(UiSound.WeaponActive);
        Data.Change(Item.Type.Equipped, IsWorn ? 0 : Item.Num);
    }
}
