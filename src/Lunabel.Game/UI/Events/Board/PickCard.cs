namespace Lunabel.Game.UI.Events.Board;

/// <summary>One of a pick's five rewards, and the button that chooses it.</summary>
internal sealed class PickCard : ItemCard
{
    public PickCard(Reward reward, Func<bool> isChosen, Func<bool> canChoose, Action toggle)
        : base(new ItemSlot(() => reward.Currency.Icon), () => T(reward.Currency.NameKey), Below(reward, isChosen, canChoose, toggle))
    {
        ChosenWhen = isChosen;
        MakeEven();
        Flash = Add(new UpgradeFlash());
    }

    public UpgradeFlash Flash { get; }

    private static Node[] Below(Reward reward, Func<bool> isChosen, Func<bool> canChoose, Action toggle) =>
    [
        new Label(() => "×" + reward.Currency.Format(reward.Amount), Theme.Heading.Centered) { BindColor = () => Theme.Gold },
        // Once the day's claim is made no reward can be chosen: each card shows a dash, and the claim button says it is taken.
        new ActionButton(() => !canChoose() ? "-" : T(isChosen() ? "PopUI/이벤트_선택해제" : "PopUI/이벤트_선택하기"), toggle)
        {
            Name = "Choose",
            Compact = true,
            BindLook = () => isChosen() ? Theme.ClaimButton : Theme.ActButton,
            LitWhen = canChoose,
        },
    ];
}
