namespace Lunabel.Core.Away.Compensation;

/// <summary>Why a compensation is paid, as the key of its text.</summary>
public sealed record Reason(string TextKey)
{
    internal static readonly Reason SummonRewards = Of("장비소환"), AbilityBurning = Of("어빌리티버닝"), AbilityOptions = Of("옵션삭제");
    internal static readonly Reason SpellSummons = Of("마법소환"), ProductsRaised = Of("상품상향"), PassesRaised = Of("상품패스상향");
    internal static readonly Reason ElementUnlock = Of("원소활성화"), ElementAwakening = Of("원소각성"), ElementLevels = Of("원소강화");
    internal static readonly Reason EtherWeapon = Of("에테르웨폰"), Balance = Of("균형"), FailedUpgrades = Of("실패스택");

    // Changes that only the Korean edition's players were told of.
    internal static readonly Reason Contents = Korean("상품관련"), Products = Korean("상품"), Passes = Korean("상품패스");
    internal static readonly Reason LegendaryPackage = Korean("레전더리패키지"), UniquePackage = Korean("유니크패키지");
    internal static readonly Reason Transcendence = Korean("캐릭터초월"), Awakening = Korean("캐릭터각성"), HighAwakening = Korean("각성할인");
    internal static readonly Reason BossShop = Korean("월드보스상점"), ChaosPackage = Korean("혼돈의상자"), MonthlyPass = Korean("월간패스");
    internal static readonly Reason Book1 = Korean("마법서1권"), Book2 = Korean("마법서2권"), Book3 = Korean("마법서3권");

    /// <summary>On the global server it is paid all the same, but without a line.</summary>
    internal bool IsKoreanOnly { get; private init; }

    internal Reason KoreanOnly => this with { IsKoreanOnly = true };

    private static Reason Of(string name) => new("PopUI/소급_" + name);

    private static Reason Korean(string name) => Of(name).KoreanOnly;
}
