using Lunabel.Core.Stats.Equipment;
using Lunabel.Core.Stats.Equipment.Steps;

namespace Lunabel.Game.UI.Equipment.Attunement;

/// <summary>Raises the factor that order and chaos both grow by, with their effects before and after.</summary>
internal sealed class TuningEnhancementPage : Column
{
    private readonly BalanceGrowth _balance;
    private readonly PressCounter _consent = new(WeaponUI.ConsentPresses);
    private readonly UpgradeFlash _flash = new();

    public TuningEnhancementPage(BalanceGrowth balance)
    {
        _balance = balance;
        var middle = new Column(
            new Label("PopUI/균형_조율강화단계", Theme.Caption.Sized(17).Centered),
            new Label(() => $"{balance.Enhancement} / {BalanceGrowth.MaxEnhancement}", Theme.Title.Centered),
            new Picture("Ui_ArrowRight", 64) { Tint = Theme.Gain, Children = [_flash] })
        { Width = 170, Justify = Align.Center };
        var enhance = new CostButton(() => _consent.Counting(T("PopUI/장비_강화")), () => balance.EnhanceCost, BalanceAbilityUpgrade)
        {
            Name = "EnhanceTuning",
            LitWhen = () => !IsAtCap,
        };
        string Explanation() => IsAtCap
            ? T("PopUI/균형_조율강화불가능")
            : T("PopUI/균형_조율강화설명", Balance.OrderFactor(balance.Enhancement), Balance.OrderFactor(Next));
        AddRange(
            new Row(Effects("PopUI/균형_현재", () => balance.Enhancement), middle, Effects("PopUI/균형_강화시", () => Next)) { Grow = 1 },
            new StepPanel(() => T("PopUI/균형_조율강화"), Explanation, enhance) { Purse = Currency.DimensionPiece },
            _consent);
    }

    private bool IsAtCap => _balance.Enhancement >= BalanceGrowth.MaxEnhancement;

    private int Next => Math.Min(_balance.Enhancement + 1, BalanceGrowth.MaxEnhancement);

    private Section Effects(string titleKey, Func<int> enhancement)
    {
        EffectRow RowOf(BalanceSide side) =>
            new(() => side.Emblem(lit: true), () => _balance.Title(side), () => _balance.Effect(side, enhancement()))
            {
                Grow = 1,
                Large = true,
            };
        return new Section(titleKey, Enum.GetValues<BalanceSide>().Select(RowOf)) { Grow = 1 };
    }

    private void BalanceAbilityUpgrade()
    {
        if (IsAtCap)
        {
            Toast(T("PopUI/균형_조율강화불가능"));
        }
        else if (_consent.Press("PopUI/균형_조율강화안내") && _balance.Enhance())
        {
            _flash.Grand(UiSound.EtherLevelUp);
            Toast(T("PopUI/균형_조율강화완료"));
        }
    }
}
