using Lunabel.Core;
using Lunabel.Core.Requests;

namespace Lunabel.Game.Services;

/// <summary>The keys of the texts that refuse a nickname, on the title and in the settings alike.</summary>
public static class NicknameTexts
{
    public const string Empty = "PopUI/타이틀_닉네임입력안함";
    public const string TooShort = "PopUI/타이틀_닉넴두글자이상";
    public const string NotAllowed = "PopUI/타이틀_닉네임틀림";
    public const string Taken = "PopUI/타이틀_중복닉네임";

    /// <summary>Null for a name that the server may be asked for.</summary>
    public static string? FaultOf(string name) =>
        name == "" ? Empty
        : name.Length < NameFilter.ShortestNickname ? TooShort
        : !NameFilter.checkHangulEnglishNumeric(name, Data.ServerTpye) ? NotAllowed
        : null;

    /// <summary>For the first field of any answer but the one that gives the name.</summary>
    public static string RefusalOf(string word) => word switch
    {
        TitleEndpoints.Same => Taken,
        TitleEndpoints.DontNick => NotAllowed,
        _ => ServiceTexts.FailureOf(word),
    };
}
