namespace Lunabel.Game.UI.Common.Displays;

/// <summary>
/// Something to show as a reward: a currency's, or any other picture with its words. The words are read each time they are
/// shown, so that a prize kept from the end of a run follows a change of language.
/// </summary>
public readonly record struct Prize(string Icon, Func<string> Naming, Func<string> Counting)
{
    public string Name => Naming();

    public string Amount => Counting();

    /// <summary>The prize as one line of words, its name and its amount: "Ruby ×3,000".</summary>
    public string Line => $"{Name} ×{Amount}";

    public static implicit operator Prize(Reward reward) => In(reward, reward.Currency.Form);

    /// <summary>A currency's reward in the form that a list gives its line, whatever the currency's own.</summary>
    public static Prize In(Reward reward, AmountForm form) =>
        new(reward.Currency.Icon, () => T(reward.Currency.NameKey), () => Amounts.Written(reward.Amount, form));

    /// <summary>A currency's reward whose amount is read as it is shown, for a prize that is made once and shown many times.</summary>
    public static Prize Counted(Currency currency, Func<BigNumber> amount) =>
        new(currency.Icon, () => T(currency.NameKey), () => currency.Format(amount()));
}
