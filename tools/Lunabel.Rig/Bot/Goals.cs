namespace Lunabel.Rig.Bot;

/// <summary>The goals of the main quest that both her steps and her spending look for.</summary>
internal static class Goals
{
    public const string Transcend = "초월", Awaken = "각성", ElementSource = "원소의근원", ElementAwaken = "원소의근원각성";
    public const string Ether = "에테르웨폰", EtherGrade = "에테르웨폰단계", EtherAbilities = "에테르어빌리티단계";
    public const string Balance = "균형", BalanceGrade = "균형단계", Book = "마법서", BookGrade = "마법서단계", Soul = "영혼결속", SoulGrade = "영혼결속단계";

    /// <summary>Steps that buy something for rubies, which are saved for them rather than summoned away.</summary>
    public static readonly string[] RubyBuys = ["코스튬구매", "정령외형구매", "상점던전열쇠구매", "상점차원의열쇠구매", "상점탐험열쇠구매"];
}
