namespace Lunabel.Game.UI.Common.Displays;

/// <summary>An icon and a number, red when the player has too little.</summary>
public sealed class AmountTag : Row
{
    public AmountTag(Func<string> icon, Func<string> amount, Func<bool>? isShort = null)
    {
        (Gap, Justify) = (3, Align.Center);
        AddRange(
            new Picture(icon, 22),
            new Label(amount, Theme.Body.Outlined) { BindColor = () => isShort?.Invoke() == true ? Theme.Loss : Theme.White });
    }

    /// <summary>Rounded, where a balance is cut: a discount can leave a price a hair under a whole number.</summary>
    public static AmountTag Of(Func<Price> price) =>
        new(() => price().Currency.Icon, () => price().Currency.Format(price().Amount + 0.5), () => !price().CanPay(Data));

    public static AmountTag Of(Func<Reward> reward) => new(() => reward().Currency.Icon, () => reward().Currency.Format(reward().Amount));
}
