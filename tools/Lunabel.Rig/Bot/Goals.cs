namespace Lunabel.Rig.Bot;

/// <summary>The goals of the main quest that both her steps and her spending look for.</summary>
internal static class Goals
{
    public const string Transcend = "초월", Awaken = "각성", ElementSource = "원소의근원", ElementAwaken = "원소의근원각성";

    /// <summary>Steps that buy something for rubies, which are saved for them rather than summoned away.</summary>
    public static readonly string[] RubyBuys = ["코스튬구매", "정령외형구매", "상점던전열쇠구매", "상점차원의열쇠구매", "상점탐험열쇠구매"];
}
