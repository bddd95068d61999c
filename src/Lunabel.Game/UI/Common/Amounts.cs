namespace Lunabel.Game.UI.Common;

/// <summary>How amounts of a currency are put into words.</summary>
public static class Amounts
{
    /// <summary>Digits in groups stop fitting a label here, so any currency gets units.</summary>
    private const double LongestGrouped = 1e10;

    private static readonly HashSet<Currency> WithUnits =
    [
        Currency.Gold, Currency.MagicStone, Currency.SpiritStone, Currency.SoulStone, Currency.ElementStone, Currency.ElementCrystal,
        Currency.EtherCrystal,
    ];

    private static readonly Dictionary<Currency, string> ShortageKeys = new()
    {
//SHORT
    };

    extension(Currency currency)
    {
        public string Format(BigNumber amount) =>
            WithUnits.Contains(currency) || amount >= LongestGrouped ? Short(amount.Truncate()) : Grouped(amount.Truncate().ToDouble());

        /// <summary>The player's balance.</summary>
        public string Held => currency.Format(currency.Balance(Data));

        public string Shortage =>
            ShortageKeys.TryGetValue(currency, out string? key) ? T(key) : T("PopUI/토스트_재화부족안내", T(currency.NameKey));
    }

    /// <summary>True when the player can pay; otherwise it says what is short. Nothing is paid.</summary>
    public static bool Admits(this Cost cost)
    {
        if (cost.FirstShort(Data) is not { } missing)
            return true;

        Toast(missing.Currency.Shortage);
        return false;
    }
}
