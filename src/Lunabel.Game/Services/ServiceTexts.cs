using Lunabel.Core.Requests;

namespace Lunabel.Game.Services;

/// <summary>The keys of the texts with which any screen reports the server's answers.</summary>
public static class ServiceTexts
{
    public const string ConnectionFailed = "PopUI/토스트_연결실패";
    public const string KeyError = "PopUI/타이틀_키에러";
    public const string Outdated = "PopUI/토스트_최신버전아님";
    public const string Maintenance = "PopUI/타이틀_점검중";
    public const string Banned = "PopUI/타이틀_정지계정";
    public const string DoubleLogin = "PopUI/토스트_중복접속";
    public const string NoSave = "PopUI/타이틀_데이터없음";

    /// <summary>{0} counts the attempts since play was paused.</summary>
    public const string SaveFailed = "PopUI/토스트_저장실패";

    /// <summary>The text for an answer that its request has no use for. What is no status word counts as a failed connection.</summary>
    public static string FailureOf(string? word) => word switch
    {
        StatusWord.KeyError => KeyError,
        StatusWord.Checking => Maintenance,
        StatusWord.Ver_No => Outdated,
        _ => ConnectionFailed,
    };
}
