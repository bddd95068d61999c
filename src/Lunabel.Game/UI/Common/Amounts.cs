namespace Lunabel.Game.UI.Common;

/// <summary>The two ways of writing an amount: in groups of three ("12,850"), or by tens of thousands with units ("1K 2850").</summary>
public enum AmountForm
{
    Groups,
    Units,
}

/// <summary>How amounts of a currency are put into words.</summary>
public static class Amounts
{
    /// <summary>Digits in groups stop fitting a label here, so any currency gets units.</summary>
    private const double LongestGrouped = 1e10;

    private static readonly HashSet<Currency> WithUnits =
    [
        Currency.Gold, Currency.MagicStone, Currency.SpiritStone, Currency.ElementStone, Currency.ElementCrystal,
        Currency.EtherCrystal,
    ];

    private static readonly Dictionary<Currency, string> ShortageKeys = new()
    {
        [Currency.Gold] = "PopUI/성장_골드부족",
        [Currency.Ruby] = "PopUI/소환_루비부족",
        [Currency.MagicStone] = "PopUI/룬_마정석부족",
        [Currency.TransStone] = "PopUI/성장_초월석부족",
        [Currency.SpiritStone] = "PopUI/정령_정령석부족",
        [Currency.SoulStone] = "PopUI/차원의힘_영혼석부족",
        [Currency.RunePiece] = "PopUI/룬_룬조각부족",
        [Currency.DimensionPiece] = "PopUI/아티팩트_차조부족",
        [Currency.DimensionCrystal] = "PopUI/장비_신차결부족",
        [Currency.HellCrystal] = "PopUI/룬_혼돈의결정부족",
        [Currency.ElementStone] = "PopUI/원소_원소석부족",
        [Currency.ElementCrystal] = "PopUI/원소_결정체부족",
        [Currency.EtherCrystal] = "PopUI/에테르_에테르부족",
        [Currency.BalanceStone] = "PopUI/균형_균형석부족",
        [Currency.AncPaper] = "PopUI/마법서_양피지부족",
        [Currency.SoulPiece] = "PopUI/영혼결속_영혼결정부족",
        [Currency.EternalPiece] = "PopUI/영원_영원부족",
        [Currency.EternalCrystal] = "PopUI/영원_영원결정부족",
        [Currency.AbilityPoint] = "PopUI/어빌리티_포인트부족",
        [Currency.TransMagicPoint] = "PopUI/마법_특성포인트부족",
        [Currency.MagicTicket] = "PopUI/소환_마법소환권부족",
        [Currency.HunterBadge] = "ContentsUI/마물군단_훈장부족",
        [Currency.HonorBadge] = "ContentsUI/월드보스상점_훈장부족",
        [Currency.HonorBadge2] = "ContentsUI/월드보스상점_빛바랜훈장부족",
        [Currency.SeventCoin] = "PopUI/스페셜시즌_메달부족",
        [Currency.RubyKey] = "PopUI/상점_황금상자열쇠부족",
        [Currency.SilverKey] = "PopUI/상점_백금상자열쇠부족",
    };

    /// <summary>The shortages that also say where the currency comes from, for a button that the guide points at.</summary>
    private static readonly Dictionary<Currency, string> GuidedShortageKeys = new()
    {
        [Currency.MagicStone] = "PopUI/가이드_마정석부족",
        [Currency.ElementStone] = "PopUI/가이드_원소석부족",
        [Currency.TransStone] = "PopUI/가이드_초월석부족",
        [Currency.ElementCrystal] = "PopUI/가이드_결정체부족",
    };

    /// <summary>
    /// A whole amount in the form asked: with units from the first unit on, grouped below it as the figures beside it are; grouped
    /// amounts take units too once their digits stop fitting a label.
    /// </summary>
    public static string Written(BigNumber amount, AmountForm form)
    {
        var whole = amount.Truncate();
        return form == AmountForm.Units ? Figures.Units(whole) : whole >= LongestGrouped ? Short(whole) : Grouped(whole.ToDouble());
    }

    extension(Currency currency)
    {
        /// <summary>The form in which the game writes this currency's amounts, wherever a screen does not give its own.</summary>
        public AmountForm Form => WithUnits.Contains(currency) ? AmountForm.Units : AmountForm.Groups;

        public string Format(BigNumber amount) => Written(amount, currency.Form);

        /// <summary>The player's balance.</summary>
        public string Held => currency.Format(currency.Balance(Data));

        public string Shortage =>
            ShortageKeys.TryGetValue(currency, out string? key) ? T(key) : T("PopUI/토스트_재화부족안내", T(currency.NameKey));

        /// <summary>The shortage and where more comes from, where the game says so; else the plain shortage.</summary>
        public string GuidedShortage => GuidedShortageKeys.TryGetValue(currency, out string? key) ? T(key) : currency.Shortage;
    }

    /// <summary>A currency's reward as one line of words, its amount in the currency's form: "Ruby ×3,000", "Gold ×2K 4300".</summary>
    public static string Line(this Reward reward) => ((Prize)reward).Line;

    /// <summary>True when the player can pay; otherwise it says what is short. Nothing is paid.</summary>
    public static bool Admits(this Cost cost)
    {
        if (cost.FirstShort(Data) is not { } missing)
            return true;

        Toast(missing.Currency.Shortage, ToastSeconds.Brief);
        return false;
    }
}
